/*
 * Walks through the menus between the hub and the levels: the worlds (xc), the pages of levels
 * (levels) and the meadow's map (Scene01). Walk follows a list of button names across these
 * screens, Turn moves one page and WithStars opens a screen for a player who has stars. The tests
 * cover where buttons lead, the ten-second wait with its announcement, the padlocks, the progress
 * of a world and the paging itself. Both arrows keep a page number of their own, Left.Next and
 * Right.Next, which have to agree.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The worlds, the pages of levels and the meadow's map, by pointer and back key.</summary>
public class WorldScreenTests
{
    // An arrow is called after the way that the pages slide.
    const string Forward = "Left", Back = "Right";

    /// <summary>
    /// The words are tapped in turn, after the "Worlds" that the test puts in front. One "Left"
    /// shows the second world, two the third.
    /// </summary>
    [Theory]
    [InlineData("LevelSelect", "xxs")]
    [InlineData("Left Meadow DaisySteps", "easylevel1")]
    [InlineData("Left Meadow LevelSelect", "xxs")]
    [InlineData("Left Left Tutorial", "tutorial")]
    [InlineData("Left Left AtticRooms Workshop", "Push")]
    [InlineData("Left Left AtticRooms FirstRafter", "Scene-0")]
    [InlineData("Left Left AtticRooms LongShelf", "Scene-1")]
    [InlineData("Left Left AtticRooms PinsAndNeedles", "Scene-2")]
    [InlineData("Left Left AtticRooms Skylight", "Scene-3")]
    [InlineData("Left Left AtticRooms OutOfTheAttic", "Scene0")]
    public void Taps_lead_from_the_hub(string taps, string scene)
    {
        var game = Signposts.Start("scren");
        Walk(game, $"Worlds {taps}");
        game.LeadsTo(scene, after: 0);
    }

    [Theory]
    [InlineData("Meadow", "lvl02", "Toadstool Hill", "easylevel2")]
    [InlineData("Meadow", "lvl03", "Yellow and Green", "easylevel3")]
    [InlineData("Meadow", "lvl04", "Red and White", "easylevel4")]
    [InlineData("Meadow", "lvl1", "Blue and Purple", "easylevel5")]
    [InlineData("Harbour", "lvl7", "The Quayside", "Scene02")]
    [InlineData("Harbour Left", "lvl8", "Crane Walk", "Scene03")]
    [InlineData("Harbour Left Left", "lvl9", "The Lock Gates", "Scene03a")]
    [InlineData("Harbour Left Left Left", "lvl10", "Out of the Attic", "Scene0")]
    [InlineData("Harbour Left Left Left Left", "lvl11", "The Long Way Round", "Scene04")]
    public void A_button_that_waits_names_its_level_at_the_press(string taps, string button, string title, string scene)
    {
        // Eleven stars satisfy the highest padlock on the meadow's map, so its rows are not
        // refused.
        var game = WithStars("scren", 11);
        Walk(game, $"Worlds Left {taps}");
        Assert.Null(game.Find("Destination"));

        // Held down and not yet released: the title and the bell have to come at the press, before
        // the finger lifts.
        game.Press(game.OnScreen(button));

        Assert.Equal(title, game.Need("Destination").Get<Text>().Value);
        Assert.Contains("tram-bell", game.Heard);
        game.Release();
        game.LeadsTo(scene, after: 10);
    }

    [Fact]
    public void A_press_on_a_sliding_page_either_sets_off_and_says_so_or_does_nothing()
    {
        // Measured in a game whose page is at rest, because the button moves while the page slides
        // and the tap has to fall on the same point of the screen.
        var place = Signposts.Start("levels").OnScreen("lvl7");
        // Thirty fresh games, with the tap 0, 2, 4 up to 58 ticks after the arrow.
        for (var ticks = 0; ticks < 60; ticks += 2)
        {
            var game = Signposts.Start("levels");
            game.Tap(Forward);
            game.Tick(ticks);
            game.Tap(place);
            var promised = game.Find("Destination")?.Get<Text>().Value;
            game.Wait(10.1f);
            // The screen reached must match what was announced. With nothing announced the player
            // must still be on levels after the ten seconds.
            Assert.Equal(promised switch { "The Quayside" => "Scene02", "Crane Walk" => "Scene03", _ => "levels" }, game.Scene);
        }
    }

    [Theory]
    [InlineData("levels", "lvl7", Forward, 0)]
    [InlineData("Scene01", "lvl04", "DaisySteps", 270)]
    public void The_wait_hides_the_other_buttons_and_the_back_key_calls_it_off(
        string screen, string button, string other, float aside)
    {
        // The stars keep the padlock of lvl04 from refusing, so that the wait does begin.
        var game = WithStars(screen, 11);
        game.Tap(button);
        game.Wait(1);
        // Off the middle, where "Cancel" is.
        game.Tap(game.OnScreen(other) + new Vector2(aside, 0));
        game.Wait(1);
        // A second after the tap on the other button the page has not turned, the scene is the
        // same and the first destination still stands.
        Assert.Equal((screen, 0), (game.Scene, game.Peek("Leftlvl.Next")));
        Assert.NotNull(game.Find("Destination"));

        game.Escape();
        // Longer than the full ten seconds, so a wait that the back key had not called off would
        // have led away by now.
        game.Wait(11);
        game.LeadsTo(screen, after: 0);
    }

    /// <summary>
    /// With no taps the worlds themselves lead back to the hub. The other rows go in by one screen
    /// or list and have to return to the worlds.
    /// </summary>
    [Theory]
    [InlineData("", "scren")]
    [InlineData("Left Meadow", "xc")]
    [InlineData("Left Harbour Left", "xc")]
    [InlineData("Left Left AtticRooms", "xc")]
    public void The_back_key_goes_back_one_screen(string taps, string scene)
    {
        var game = Signposts.Start("xc");
        Walk(game, taps);
        game.Escape();
        game.LeadsTo(scene, after: 0);
        Assert.Null(game.Find("AtticList"));
    }

    [Theory]
    [InlineData("Step2", 2)]
    [InlineData("Step3", 5)]
    [InlineData("Step4", 8)]
    [InlineData("Step5", 11)]
    public void A_meadow_level_refuses_until_it_has_the_stars_that_its_padlock_asks(string step, int needed)
    {
        // One star short first; further down the same tap is repeated with exactly enough.
        var game = WithStars("Scene01", needed - 1);
        var padlock = game.Need(step).Children.Single(part => part.Name == "Locked");
        // Kept as a point on the screen, so that it can be tapped again in the second game without
        // looking for the padlock there.
        var place = game.Camera.ScreenPointOf(padlock.Position);
        Assert.Contains($"{needed}", padlock.Children.Select(part => part.Maybe<Text>()?.Value));
        game.Tap(place);
        game.Wait(11);
        Assert.Equal("Scene01", game.Scene);
        // Only the music and the refusal were heard, so no bell announced a departure.
        Assert.Equal(["music/lullaby", "refusal"], game.Heard.Distinct());

        game = WithStars("Scene01", needed);
        game.Tap(place);
        game.Wait(11);
        Assert.StartsWith("easylevel", game.Scene);
    }

    [Fact]
    public void Every_star_on_the_meadows_map_can_be_lit()
    {
        var sockets = WithStars("Scene01", 11).Game.Stage.Nodes.Where(node => node.Name == "Lit").ToList();
        Assert.Equal(11, sockets.Count);
        Assert.All(sockets, socket => Assert.True(socket.Get<Sprite>().IsLive));
    }

    [Fact]
    public void A_world_shows_its_progress_and_a_star_only_if_it_has_ten_levels()
    {
        // p6 is left out on purpose of the list below: its world, the sixth, has to show 0.
        var game = Playtest.Start("xc", ("p1", 10), ("p2", 9), ("p3", 5), ("p4", 2), ("p5", 1), ("p7", 2));
        var pages = new List<string>();
        for (var page = 0; page < 7; page++, Turn(game, Forward))
            pages.Add($"{game.Need("Reached").Get<Text>().Value} {game.Shown("Socket Star")}".Trim());
        // Ten levels light the star and nine leave its socket empty. The worlds from the third on
        // have no socket at all, whatever their progress.
        Assert.Equal(["10 Socket Star", "9 Socket", "5", "2", "1", "0", "2"], pages);
    }

    /// <summary>
    /// The suffix completes the names of the arrows' fields, so "lvl" leads to Leftlvl.Next. The
    /// last number counts from 0: 3 means that the fourth page is the first starred one.
    /// </summary>
    [Theory]
    [InlineData("xc", 7, "", 3)]
    [InlineData("levels", 16, "lvl", 5)]
    public void The_arrows_show_each_page_alone_and_the_starred_ones_lead_only_to_the_level_select(
        string scene, int pages, string suffix, int firstStarred)
    {
        var game = Playtest.Start(scene);
        // Turns once more at the last page, too, and that turn must change nothing: the way back
        // starts with a check of the same page. The other end is tried likewise.
        for (var page = 0; page < pages; page++, Turn(game, Forward)) Check(page);
        for (var page = pages - 1; page >= 0; page--, Turn(game, Back)) Check(page);
        Check(0);
        // A turn at an end makes no sound. Of the seven taps each way on the worlds six turn a
        // page, which gives 12.
        Assert.Equal(2 * (pages - 1), game.Heard.Count(sound => sound == "page"));
        Assert.Empty(game.Game.Faults);

        void Check(int page)
        {
            // Nodes that are inactive in the scene are left out, so a single Card and View prove
            // that the neighbouring pages are hidden.
            var parts = game.Game.Stage.Nodes.Where(node => node.IsActiveInScene).ToLookup(node => node.Name);
            var (card, view) = (Assert.Single(parts["Card"]), Assert.Single(parts["View"]));
            Assert.Equal(($"Page {page + 1}", 0, 1), (card.Parent!.Name, card.Place.X, view.Opacity));
            Assert.Equal((page, page), (game.Peek($"Left{suffix}.Next"), game.Peek($"Right{suffix}.Next")));
            // LR marks an arrow that has come to its end: the forward one on the last page, the
            // back one on the first.
            Assert.Equal((page == pages - 1, page == 0), (game.Peek($"Left{suffix}.LR"), game.Peek($"Right{suffix}.LR")));
            // The walker moves one unit with each page, from -3 on the first to 3 on the seventh.
            if (scene == "xc") Assert.Equal(page - 3, game.Need("Walker").Place.X, 0.01f);
            if (page < firstStarred) return;

            // Looks for anything on the card that can be pressed, whatever its name, so a further
            // way into a starred page would make Single fail.
            var ways = card.SelfAndDescendants().Where(part => part.Components.Any(piece => piece is Button or Box3D));
            Assert.Equal("LevelSelect", Assert.Single(ways).Name);
        }
    }

    /// <summary>
    /// Starting from page 2, forward blocks the arrows for two seconds and back for one. The last
    /// number is the page reached if the taps in between are ignored.
    /// </summary>
    [Theory]
    [InlineData(Forward, 2, 3)]
    [InlineData(Back, 1, 1)]
    public void Both_arrows_are_deaf_while_a_page_turns(string arrow, float seconds, int page)
    {
        var game = Playtest.Start("xc");
        Walk(game, "Left Left");
        game.Tap(arrow);
        // Both taps fall 0.2 seconds before the end of that time, while the shield is still up.
        game.Wait(seconds - 0.2f);
        game.Tap(Forward);
        game.Tap(Back);
        Assert.True(game.Need("Shield").Get<Box3D>().Enabled);
        game.Wait(0.2f);
        Assert.False(game.Need("Shield").Get<Box3D>().Enabled);
        game.Wait(2);
        Assert.Equal(page, game.Peek("Left.Next"));

        // The screen is loaded again in the middle of a turn. Both arrows have to start from 0,
        // and nothing of the turn may arrive later.
        game.Tap(Back);
        game.Load("xc");
        game.Wait(2);
        Assert.Equal((0, 0), (game.Peek("Left.Next"), game.Peek("Right.Next")));
    }

    [Fact]
    public void An_arrow_at_its_end_only_blinks()
    {
        var game = Playtest.Start("xc");
        // Names the lit glows of the back arrow, so the comparison also fails if another one
        // lights up with it.
        string Glows() => string.Join(' ', game.Need(Back).Children.Where(glow => glow.Maybe<Particles>()?.Enabled == true)
            .Select(glow => glow.Name));

        game.Tap(Back);
        Assert.Equal("Turning", Glows());
        // No page turns, so the shield must not go up and block the other arrow.
        Assert.False(game.Need("Shield").Get<Box3D>().Enabled);
        game.Wait(1.1f);
        Assert.Equal("", Glows());
    }

    static Playtest WithStars(string scene, int stars)
    {
        var game = Signposts.Start(scene);
        for (var star = 1; star <= stars; star++) game.Save.Set($"EndStar{star}", 1);
        // The stars are stored after the start, so the screen is loaded again to be built with
        // them.
        game.Load(scene);
        return game;
    }

    static void Turn(Playtest game, string arrow)
    {
        game.Tap(arrow);
        // As long as the longer of the two times for which the arrows are deaf, so the next tap is
        // heard.
        game.Wait(2);
    }

    /// <summary>Taps one button after another, on the real screens of this part of the menus.</summary>
    static void Walk(Playtest game, string taps)
    {
        // Empty entries are dropped, so an empty text means no taps at all.
        foreach (var button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var scene = game.Scene;
            game.Tap(button);
            // When a tap has changed the scene to one of these three, that scene is loaded so that
            // the next tap meets its real buttons. The comparison applies to all three names;
            // without it a tap that stays on a screen would reload it and put it back to its first
            // page.
            if (game.Scene is "xc" or "levels" or "Scene01" && game.Scene != scene) game.Load(game.Scene);
            game.Wait(2);
        }
    }
}
