/*
 * Walks through the main menu and the reward screen as a player would, by taps and the back key.
 * Tests that only ask where a button leads start from Signposts, whose other scenes are empty; the
 * rest use Playtest with the real ones. Shown lists the visible objects in the order of the names
 * it is given, so expected strings must keep the order of Panels or Everything.
 */
namespace Vorbelin.Game.Tests;

public class HubTests
{
    const string Panels = "Menu QuitPanel MapPanel CloseShop";

    [Theory]
    [InlineData("Play", "xxsall")]
    [InlineData("Worlds", "xc")]
    [InlineData("Story", "texturmenu")]
    [InlineData("Shop", "Shopping")]
    [InlineData("Premium", "Premium")]
    [InlineData("Reward", "reward")]
    public void A_button_clicks_and_leads_to_its_screen(string button, string scene)
    {
        var game = Signposts.Start("scren");
        game.Tap(button);
        game.LeadsTo(scene, after: 0);
        Assert.Single(game.Heard, "click");
    }

    [Theory]
    [InlineData("Quit", "QuitPanel")]
    [InlineData("OpenMap", "Menu MapPanel")]
    [InlineData("Spend", "CloseShop")]
    public void A_panel_covers_the_menu_until_the_back_key_closes_it(string button, string shown)
    {
        var game = Playtest.Start("scren");
        // The spot is taken while the menu is uncovered, because the button may be hidden later.
        // Tapping it with the panel open must not lead to the reward screen.
        var reward = game.OnScreen("Reward");

        game.Tap(button);
        game.Wait(0.5f);
        game.Tap(reward);
        Assert.Equal(("scren", shown), (game.Scene, game.Shown(Panels)));

        game.Escape();
        Assert.Equal("Menu", game.Shown(Panels));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_game_ends_only_when_its_question_is_answered_with_quit()
    {
        var game = Playtest.Start("scren");
        game.Escape();
        game.Tap("btnBack");
        game.Tap("Quit");
        // The back key, btnBack and Quit may open or close the question, but none of them ends the
        // game.
        Assert.False(game.Game.QuitRequested);

        game.Tap("ConfirmQuit");
        Assert.True(game.Game.QuitRequested);
    }

    [Fact]
    public void The_social_button_is_there_only_if_it_has_an_address()
    {
        var game = Playtest.Start("scren");
        Assert.Null(game.Find("Social"));

        game.Host.Pages.Add(OutsidePage.Social);
        // The scene is loaded again after the page is added, and this time the button is there.
        game.Load("scren");
        game.Tap("Social");
        Assert.Equal([OutsidePage.Social], game.Host.OpenedPages);
    }

    [Theory]
    [InlineData("Reward1", "Reward1 Text1")]
    [InlineData("Reward2", "Reward2 Text2")]
    [InlineData("Reward3", "Reward3 Text3")]
    [InlineData("Reward4", "Reward4 Text4 Buy")]
    public void Back_first_puts_an_open_reward_box_on_its_shelf_and_then_leaves(string box, string shown)
    {
        const string Closed = "Reward1 Reward2 Reward3 Reward4 Textmain Brick";
        const string Everything = Closed + " Text1 Text2 Text3 Text4 Buy";
        var game = Playtest.Start("reward");
        var shelf = game.Need(box).Place;
        void PressBack() => game.Tap(game.OnScreen("Back") + new Vector2(20, 20));

        // The box is opened twice and closed once by the button and once by the key. It must be
        // back at its exact place within 0.1 seconds. With no box open, the same button then
        // leaves the screen.
        foreach (var goBack in new[] { PressBack, game.Escape })
        {
            game.Tap(box);
            game.Wait(1);
            Assert.Equal(shown, game.Shown(Everything));
            Assert.NotEqual(shelf, game.Need(box).Place);

            goBack();
            game.Wait(0.1f);
            Assert.Equal((Closed, shelf), (game.Shown(Everything), game.Need(box).Place));
        }

        PressBack();
        game.LeadsTo("scren", after: 0);
    }
}
