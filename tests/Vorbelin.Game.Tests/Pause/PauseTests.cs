/*
 * Covers the pause panel of real levels and the pause, shop and play behaviours on a bare scene.
 * The bare scene holds a character without a floor, a Menu, an Icon, a pair of gates and a Panel
 * that carries the behaviours under test; tests tap it or call its operations. Results are read
 * from the gates, the clock's scale, the jump locks and which objects can still be found, since a
 * hidden object is not found.
 */
namespace Vorbelin.Game.Tests;

public class PauseTests
{
    const string Gates = "anim: Gates/Left, anim2: Gates/Right";

    // The Quayside has two goals and Chimney Alley three: both panels keep the same margins, with no empty row.
    [Theory]
    [InlineData("Scene02", 2)]
    [InlineData("Lvl2", 3)]
    public void The_pause_panel_holds_a_row_for_each_goal_and_no_more(string level, int goals)
    {
        var game = Playtest.Start(level, (Keys.Lives, 5));
        game.Escape();
        game.Wait(1);
        var panel = game.Need("Pause").Children.Single(child => child.Name == "Open").Children.Single(child => child.Name == "Menu");
        // Rows may exist and be transparent, so the count goes by opacity.
        var rows = panel.Children.Single(child => child.Name == "Goals").Children.Where(row => row.Opacity > 0).ToList();
        var resume = panel.Children.Single(child => child.Name == "Buttons").Children.Single(child => child.Name == "btnBack");
        // The HUD keeps its size on the screen at any zoom.
        var scale = panel.ToWorld.M22;
        // Half the sprite's height above its middle, scaled to the world. Dividing the gaps by the
        // same scale below turns them back into panel units, so 3.05 and 2.1 hold at any zoom.
        var panelTop = panel.Position.Y + panel.Get<Sprite>().Size.Y / 2 * scale;

        Assert.Equal(goals, rows.Count);
        Assert.Equal(3.05f, (panelTop - rows[0].Position.Y) / scale, 0.01f);
        Assert.Equal(2.1f, (rows[^1].Position.Y - resume.Position.Y) / scale, 0.01f);
    }

    /// <summary>
    /// The menu pair stops the clock, hides the icon and shows the menu. The level pair leaves the
    /// clock running, so there the character must be held still by other means than time.
    /// </summary>
    [Theory]
    [InlineData("PauseO", "PauseC", true)]
    [InlineData("Lvlopen", "Lvlclose", false)]
    public void A_falling_character_hangs_still_through_a_pause_and_then_falls_on(string open, string close, bool isMenu)
    {
        var game = Panel($"Pausesystem: {{info: Menu, pause: Icon, {GateFixtures.Players}}}");
        game.Wait(0.5f);
        game.Call("Panel", open);
        var (place, velocity) = (game.Character.Place, game.Character.Get<Body>().Velocity);

        game.Wait(1);
        Assert.Equal((place, true), (game.Character.Place, game.State<JumpLocks>().Paused));
        Assert.Equal(isMenu, game.Game.Clock.Scale == 0);
        Assert.Equal((isMenu, isMenu), (game.Find("Menu") is not null, game.Find("Icon") is null));

        game.Call("Panel", close);
        game.Tick(2);
        // Two ticks after closing, the fall goes on from the stored speed, a little faster. A lost
        // speed would start again near zero and miss this range.
        Assert.InRange(game.Character.Get<Body>().Velocity.Y, velocity.Y - 0.5f, velocity.Y - 0.1f);
        Assert.Equal((null, false), (game.Find("Menu"), game.State<JumpLocks>().Paused));
        Assert.NotNull(game.Find("Icon"));
    }

    [Theory]
    [InlineData("Pausesystemone", "", 1)]
    [InlineData("Pausesystemenu", ", shop: Menu", 2)]
    public void A_gate_toggle_opens_again_only_once_it_has_settled(string toggle, string fields, float seconds)
    {
        var game = Panel($"{toggle}: {{{Gates}{fields}}}");
        game.Tap("Panel");
        // For a one-second toggle the taps come at 0, 0.9, 2.0 and 3.1 s: shut, ignored, open,
        // shut.
        game.Wait(seconds - 0.1f);
        game.Tap("Panel");
        Assert.True(game.GatesAreShut());
        Assert.True(game.Need("Menu").Get<Box3D>().Enabled);

        game.Wait(seconds + 0.1f);
        game.Tap("Panel");
        Assert.False(game.GatesAreShut());
        // The toggle that was given a shop switches off the shop's box as it opens, so Menu no
        // longer takes taps; the plain one leaves it alone.
        Assert.Equal(fields == "", game.Need("Menu").Get<Box3D>().Enabled);

        game.Wait(seconds + 0.1f);
        game.Tap("Panel");
        Assert.True(game.GatesAreShut());
    }

    [Fact]
    public void The_second_tap_in_an_easy_level_leads_to_the_star_map()
    {
        var game = Panel($"Pausesystemeasy: {{{Gates}, pause: Icon}}");
        game.Tap("Panel");
        // Waits past the one second in which a second tap would be too early.
        game.Wait(1.1f);
        Assert.Equal((true, null, "fixture"), (game.GatesAreShut(), game.Find("Icon"), game.Scene));

        game.Tap("Panel");
        Assert.Equal(SceneNames.StarMap, game.Scene);
    }

    /// <summary>
    /// Only Restart costs a life (10 to 9) and moves the character to the spawn point, and it
    /// leaves the time scale at 0.
    /// </summary>
    [Theory]
    [InlineData("Resume", 1, "fixture", 10)]
    [InlineData("Restart", 0, "fixture", 9)]
    [InlineData("Option", 1, "splash", 10)]
    [InlineData("Back", 1, "splash", 10)]
    public void The_plain_menu_shows_while_time_stands_still(string button, float timeScale, string scene, int lives)
    {
        var game = Panel("timescale: {player: Theplayer, SpawnPoint: Menu}");
        Assert.Empty(game.Game.Gui.Elements);
        game.Game.Clock.Scale = 0;
        game.Tick();

        // The buttons are drawn rather than placed as nodes, so one is found by its text and
        // tapped at its centre.
        game.Tap(game.Game.Gui.Elements.Single(element => element.Text == button).OnScreen.Centre);

        Assert.Equal((timeScale, scene, lives), (game.Game.Clock.Scale, game.Scene, game.Peek("hearts.Heart")));
        // In the splash scene there is no character; the comparison is then false, as those rows
        // need.
        Assert.Equal(button == "Restart", game.Find("Theplayer")?.Place == new Vector2(3, 3));
    }

    [Fact]
    public void The_play_button_opens_the_gates_and_starts_time()
    {
        var game = Panel($"Pausesystemone: {{{Gates}}}, Playsystem: {{{Gates}}}");
        game.Tap("Panel");
        // With time stopped the tap must still work, as it is what sets time going again.
        game.Game.Clock.Scale = 0;

        game.Tap("Menu");

        Assert.Equal((false, 1), (game.GatesAreShut(), game.Game.Clock.Scale));
    }

    [Fact]
    public void A_hasty_second_press_leaves_the_shop_showing()
    {
        var game = Panel("toshop: {shop: Menu}");
        Assert.Null(game.Find("Menu"));
        game.Tap("Panel");
        // No time passes between the two taps, so the second is ignored instead of hiding the
        // shop. After 1.1 s a tap does hide it.
        game.Tap("Panel");
        Assert.NotNull(game.Find("Menu"));

        game.Wait(1.1f);
        game.Tap("Panel");
        Assert.Null(game.Find("Menu"));
    }

    /// <summary>
    /// The character has no ground under it and so falls from the start. Menu doubles as spawn
    /// point, shop and play button, through its place, its box and its Play tag.
    /// </summary>
    static Playtest Panel(string behaviours) => Signposts.Fixture($$"""
        - {name: Theplayer, tag: Player, at: [-4, 0], body: , circle: }
        - {name: Menu, tag: Play, at: [3, 3], box3d: }
        - {name: Icon}
        - {use: ui/gates}
        - {name: Panel, tag: Pause, box: , box3d: , behaviours: { {{behaviours}} } }
        """);
}
