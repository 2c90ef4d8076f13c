/*
 * Checks the two swipe carousels, the level select and the character shop, in their real scenes.
 * Flick sends swipes faster than the slider can follow, Settle waits for it to rest and returns
 * its x, which equals the slot number, and Offered names the one control shown for that slot.
 * Settle has to come before Offered, because the offer belongs to the slot at rest. Stars, coins
 * and the chosen character pass between carousel and test through the save.
 */
namespace Vorbelin.Game.Tests;

public class SwipeCarouselTests
{
    /// <summary>
    /// The order matters: at rest on slot n the first n of these animator values are true and the
    /// others false.
    /// </summary>
    static readonly string[] Bools = ["superbob", "tommy", "termix", "jackson", "loreta", "sushima"];

    /// <summary>Flicks across the middle of the screen, far faster than the carousel can follow.</summary>
    static void Flick(Playtest game, int pages)
    {
        for (var flick = 0; flick < int.Abs(pages); flick++)
        {
            game.Press(new(540, 700));
            // Positive pages move the finger left, from 540 to 340, and so lead to higher slots.
            game.Move(new(540 - 200 * int.Sign(pages), 700));
            game.Release();
        }
    }

    static float Settle(Playtest game)
    {
        game.Wait(5.5f);
        return game.Need("Slider").Position.X;
    }

    /// <summary>
    /// Single throws unless exactly one control is active, so each call also checks that rule.
    /// </summary>
    static string Offered(Playtest game) => game.Need("Controls").Children.Single(child => child.Active).Name;

    [Theory]
    [InlineData("xxs", 15)]
    [InlineData("xxsall", 6)]
    public void Quick_swipes_never_run_off_an_end_or_leave_it_stuck(string scene, int last)
    {
        var game = Playtest.Start(scene);

        (int, int)[] turns = [(-2, 0), (30, last), (-3, last - 3), (1, last - 2), (-30, 0), (3, 3), (-1, 2)];
        // The turns build on each other. With last at 15 the rests are 0, 15, 12, 13, 0, 3 and 2.
        // Thirty flicks must not store up a surplus: the next three back have to count from the
        // end itself.
        foreach (var (pages, rest) in turns)
        {
            Flick(game, pages);
            Assert.Equal(rest, Settle(game));
            Assert.Equal((rest > 0, rest < last), (game.Find("Previous") is not null, game.Find("Next") is not null));
            if (scene == "xxsall")
                Assert.Equal(Bools.Select((_, index) => index < rest), Bools.Select(game.Need("Halo").Get<Animator>().Get));
        }
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(17, 5)]
    [InlineData(24, 8)]
    [InlineData(32, 11)]
    [InlineData(43, 14)]
    public void The_level_select_starts_on_the_last_open_level_and_keeps_the_next_one_shut(int stars, int slot)
    {
        var game = Playtest.Start("xxs", (Keys.Stars, stars));
        // Tuple parts are evaluated from left to right, so the slider has settled before the offer
        // is read.
        Assert.Equal((slot, "PlayLevel"), (Settle(game), Offered(game)));

        game.Tap("Next");
        // This tap comes while the card is still sliding and must not start a level; the taps
        // further down repeat the check at rest.
        game.Tap("MiddleCard");
        Assert.Equal((slot + 1, "Locked"), (Settle(game), Offered(game)));
        Assert.Equal($"{LevelCarousel.Slots[slot + 1].StarsNeeded}", game.Need("Needed").Get<Text>().Value);
        game.Tap("Locked");
        game.Tap("MiddleCard");
        Assert.Equal("xxs", game.Scene);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("PlayLevel")]
    [InlineData("MiddleCard")]
    public void An_open_level_starts_from_its_button_or_its_card_but_not_from_a_swipe_across_it(string button)
    {
        var game = Playtest.Start("xxs");

        // A swipe to the right at slot 0 has nowhere to go, so the same card is still in the
        // middle for the tap.
        game.Drag("MiddleCard", new(200, 0));
        Assert.Equal("xxs", game.Scene);

        game.Tap(button);
        Assert.Equal("textur", game.Scene);
    }

    [Fact]
    public void Every_slot_leads_to_a_scene_of_the_build() =>
        Assert.All(LevelCarousel.Slots, slot => Assert.NotEqual(-1, Playtest.Content.Build.IndexOf(slot.Scene)));

    [Fact]
    public void A_card_shows_its_lock_and_the_stars_won_in_its_level()
    {
        var game = Playtest.Start("xxs", (Keys.Stars, 4), ("EndStar1", 1), ("EndStar2", 1), ("EndStar1a", 1));
        int Shown(int card, string part) =>
            game.Need($"Card {card}").SelfAndDescendants().Count(node => node.Name == part && node.IsActiveInScene);

        // Both EndStar1 and EndStar2 count for card 1, and EndStar1a for card 12. Four stars in
        // all open card 2 but not card 3.
        Assert.Equal([2, 0, 1], [Shown(1, "Earned"), Shown(2, "Earned"), Shown(12, "Earned")]);
        Assert.Equal([0, 1], [Shown(2, "Lock"), Shown(3, "Lock")]);
    }

    [Fact]
    public void Each_character_can_be_chosen_only_once_it_is_bought()
    {
        var game = Playtest.Start("xxsall");

        foreach (var (position, price) in ((int, int)[])[(1, 90), (2, 180), (3, 260), (4, 340), (5, 420), (6, 500)])
        {
            game.Tap("Next");
            Settle(game);
            // Coins are set afresh in each round. One short of the price is refused with nothing
            // taken; the exact price leaves 0 and offers the choice.
            game.Save.Set(Keys.Coins, price - 1);
            game.Tap($"B{position}");
            Assert.Equal(("refusal", price - 1, $"B{position}"), (game.Heard[^1], game.Save.Get(Keys.Coins), Offered(game)));

            game.Save.Set(Keys.Coins, price);
            game.Tap($"B{position}");
            Assert.Equal((0, "Choose"), (game.Save.Get(Keys.Coins), Offered(game)));
            Assert.Null(game.Find("Chosen"));

            game.Tap("Choose");
            // Positions count from 0 and stored characters from 1, so the last position, 6, stores
            // 7.
            Assert.Equal(position + 1, game.Save.Get(Keys.Character));
            Assert.Equal(position + 1, game.Need("with:swiper2").Get<CharacterCarousel>().Selected);
            Assert.NotNull(game.Find("Chosen"));
        }

        game.Restart("xxsall");
        Assert.NotNull(game.Find("As Ozzle"));
        // After the restart the shop begins at position 0, and position 3 is still owned.
        // Continuing from there without choosing keeps character 7.
        Flick(game, 3);
        Assert.Equal((3, "Choose"), (Settle(game), Offered(game)));
        game.Tap("Continue");
        Assert.Equal(("xxs", 7), (game.Scene, game.Save.Get(Keys.Character)));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_character_bought_and_chosen_is_the_one_that_plays_the_level()
    {
        var game = Playtest.Start("xxsall", (Keys.Coins, 90), (Keys.Stars, 2));
        game.Tap("Next");
        Settle(game);
        game.Tap("B1");
        game.Tap("Choose");
        game.Tap("Continue");
        // Two stars open slot 1, and the level select needs time to slide there before its button
        // stands for Lvl2.
        Settle(game);
        game.Tap("PlayLevel");
        game.Wait(1);

        Assert.Equal("Lvl2", game.Scene);
        Assert.Contains(game.Character.SelfAndDescendants(), node => node.Maybe<Sprite>()?.Picture?.Name == "characters/pimble/body");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Clicking_all_through_a_slide_chooses_and_buys_nothing(int from)
    {
        var game = Playtest.Start("xxsall", (Keys.Coins, 1000));
        Flick(game, from);
        Settle(game);

        // The coins would pay for any character, so a control that answered in passing would show
        // in the save. Tapping stops at 4.8 slots, just before the slider rests on the fifth and a
        // tap would count.
        Flick(game, 5);
        while (game.Need("Slider").Position.X < from + 4.8f) game.Tap("Controls");

        Assert.Equal((1000, false), (game.Save.Get(Keys.Coins), game.Save.Has(Keys.Character)));
    }
}
