/*
 * Checks the map button of the five easy levels: it asks before it leaves, and it lets the player
 * stay. AskToLeave taps the button and returns with the question on show, from where a test either
 * leaves or stays. The character's height tells whether time is held, because a character placed
 * in mid-air falls as soon as time runs.
 */
namespace Vorbelin.Game.Tests;

public class MeadowTests
{
    [Theory]
    [InlineData("easylevel1")]
    [InlineData("easylevel2")]
    [InlineData("easylevel3")]
    [InlineData("easylevel4")]
    [InlineData("easylevel5")]
    public void The_map_button_asks_first_and_then_leads_to_the_star_map(string level)
    {
        var game = Playtest.Start(level);
        AskToLeave(game);
        Assert.Equal(level, game.Scene);

        game.Tap("Leave");
        Assert.Equal(SceneNames.StarMap, game.Scene);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void A_player_who_stays_plays_on_from_the_same_place_and_is_asked_again_next_time()
    {
        var game = Playtest.Start("easylevel1");
        // Both ways to stay are tried in one game, so the second round also proves that the
        // question comes again.
        foreach (var stay in new Action[] { () => game.Tap("btnBack"), game.Escape })
        {
            game.Place("tag:Player", new(-2, 12));
            AskToLeave(game);
            // Placed at 12, the character may sink by half a unit before the question holds it.
            // Once the player stays, it falls on to between 4 and 5.
            Assert.InRange(game.Character.Place.Y, 11.5f, 12);

            stay();
            game.Wait(3);
            Assert.Equal(("easylevel1", null), (game.Scene, game.Find("Question")));
            Assert.InRange(game.Character.Place.Y, 4, 5);
            Assert.Equal(12, game.Camera.Size, 0.1f);
        }

        // With no question open the back key pauses as usual, which stops the clock.
        game.Escape();
        Assert.Equal(0, game.Game.Clock.Scale);
    }

    [Fact]
    public void The_map_button_ignores_a_drag_that_ends_on_it_a_tap_through_the_pause_panel_and_is_gone_at_the_exit()
    {
        var game = Playtest.Start("easylevel1");
        game.Wait(1);
        // The difference of the two screen points makes the drag end exactly on the button, though
        // it began on the player.
        game.Drag("tag:Player", game.OnScreen("ToMap") - game.OnScreen("tag:Player"));
        game.Escape();
        game.Tap("ToMap");
        game.Escape();
        game.Wait(1.5f);
        Assert.Null(game.Find("Question"));

        game.Touch("Exit");
        game.Wait(0.2f);
        Assert.Null(game.Find("ToMap"));
    }

    static void AskToLeave(Playtest game)
    {
        game.Tap("ToMap");
        game.Wait(1.6f);
        Assert.NotNull(game.Find("Leave"));
    }
}
