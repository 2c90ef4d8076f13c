/*
 * Follows a player from the splash through consent, title cards and loading screens to the menu,
 * and checks what outlasts a change of scene: saved values, the theme and a late second click.
 * Tests on timing use Signposts, so only the first scene has content, while those that need the
 * next screen's objects use the real scenes. Restart keeps the save, which is how a returning
 * player is played.
 */
namespace Vorbelin.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void Consent_is_asked_until_it_is_given_and_a_new_player_has_five_lives()
    {
        var game = new Playtest();
        game.LeadsTo("cookies", after: 2);
        game.Wait(10);
        Assert.Equal("", game.Need("PageAddress").Get<Text>().Value);
        game.Tap("Cubeinfo");
        Assert.Equal([OutsidePage.Privacy], game.Host.OpenedPages);
        Assert.Equal("The page is at /pages/Privacy.html", game.Need("PageAddress").Get<Text>().Value);

        game.Restart();
        // The first run ended without consent, so the question has to come again.
        game.LeadsTo("cookies", after: 2);
        game.Wait(1);
        game.Tap("Cubeok");
        Assert.Equal(("scren", 1), (game.Scene, game.Save.Get("cookies")));
        Assert.Equal("5", game.Need("Lives").Children[^1].Get<Text>().Value);

        game.Save.Set("Heart", 2);
        game.Restart();
        // LeadsTo finds the splash still present at 3.9 seconds, so a player who has consented
        // does not pass through the consent screen, which came after 2.
        game.LeadsTo("scren", after: 4);
        Assert.Equal((1, 2), (game.Save.Get("cookies"), game.Save.Get("Heart")));
    }

    [Theory]
    [InlineData("cookies", "Cubeok", "scren")]
    [InlineData("texttstory0", "Skip", "Lvl1")]
    public void A_double_click_that_leaves_a_screen_does_nothing_on_the_next(string screen, string button, string next)
    {
        var game = Playtest.Start(screen);
        game.Wait(3);
        // The spot is kept because the first tap removes the button with its screen; the second
        // lands on whatever the next screen has there.
        var at = game.OnScreen(button);
        game.Tap(at);
        game.Wait(0.1f);
        game.Tap(at);

        var start = game.Find($"tag:{Tags.Player}")?.Place;
        var furthest = 0f;
        // The largest distance over 120 ticks is kept, so a jump that lands where it began is
        // still caught. Without a player both places fall back to the default and the distance is
        // 0.
        for (var tick = 0; tick < 120; tick++, game.Tick())
            furthest = float.Max(furthest, Vector2.Distance(start ?? default, game.Find($"tag:{Tags.Player}")?.Place ?? default));

        Assert.Equal(next, game.Scene);
        Assert.InRange(furthest, 0, 0.05f);
    }

    [Fact]
    public void The_theme_plays_on_across_screens_and_starts_again_after_a_scene_that_stopped_it()
    {
        var game = Playtest.Start("scren");
        var theme = game.Need("with:adio").Get<SoundSource>();
        game.Tap("Reward");
        game.Escape();
        game.Tap("Story");
        // By now the game has gone to the reward screen, back to the menu and on to the story. The
        // same source must still play, and a single start of the theme shows that no second one
        // began.
        Assert.True(theme.IsPlaying);
        Assert.Single(game.Heard, "music/theme");

        game.Load("texttstory");
        Assert.False(theme.IsPlaying);

        game.Load("scren");
        Assert.Equal(2, game.Heard.Count(sound => sound == "music/theme"));
    }

    [Theory]
    [InlineData("titles", 5, "kk2d")]
    [InlineData("kk2d", 7, "kk2")]
    [InlineData("kk2", 7, "present")]
    [InlineData("present", 8, "load")]
    [InlineData("load", 2.8f, "xc")]
    public void A_title_card_moves_on_by_itself_and_can_be_skipped(string card, float seconds, string next)
    {
        Signposts.Start(card).LeadsTo(next, seconds);

        // A fresh game is needed because the first has already moved on.
        var game = Signposts.Start(card);
        game.Tap("Skip");
        game.LeadsTo("xc", after: 0);
    }

    [Theory]
    [InlineData("Loading1", 15, "xc")]
    [InlineData("Loading2", 15, "levels")]
    [InlineData("nextlvl", 0, "xc")]
    public void A_loading_screen_moves_on_in_time(string behaviour, float seconds, string next) =>
        Signposts.Fixture($"- {{behaviours: [{behaviour}]}}").LeadsTo(next, seconds);

    [Theory]
    [InlineData("reward", "scren")]
    [InlineData("tutorial", "xc")]
    [InlineData("textur", "xxs")]
    [InlineData("texturmenu", "scren")]
    [InlineData("titles", "texturmenu")]
    [InlineData("kk2d", "titles")]
    [InlineData("kk2", "kk2d")]
    [InlineData("present", "kk2")]
    [InlineData("load", "present")]
    public void The_back_key_goes_back_one_screen(string screen, string before)
    {
        var game = Signposts.Start(screen);
        game.Escape();
        game.LeadsTo(before, after: 0);
    }

    // The splash leads a new player to the consent screen, so a way back from there would lead round in a circle.
    [Theory]
    [InlineData("splash")]
    [InlineData("cookies")]
    public void The_back_key_does_nothing_on_the_screens_that_lead_in(string screen)
    {
        var game = Signposts.Start(screen);
        game.Escape();
        Assert.Equal(screen, game.Scene);
        // The node is there but carries no sprite, so no button is drawn.
        Assert.Null(game.Need("btnBack").Maybe<Sprite>());
    }
}
