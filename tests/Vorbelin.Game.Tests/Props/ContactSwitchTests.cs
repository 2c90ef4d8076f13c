/*
 * Checks behaviours that react when something touches them, or when a delay runs out. Most tests
 * build a switch at the origin with Scene and let Visit bring the visitor into contact and away
 * again, then look at a third object that the switch should have changed. The rows vary the
 * behaviour, the visitor's name or tag and the starting state, so one test body covers many small
 * scripts.
 */
namespace Vorbelin.Game.Tests;

public class ContactSwitchTests
{
    /// <summary>A switch at the origin and a weightless visitor that waits to one side.</summary>
    static string Scene(string behaviour, string visitor, string others = "", bool solid = false) => $$$"""
        - name: Switch
          box: {trigger: {{{(solid ? "false" : "true")}}}}
          body: {kinematic: true}
          behaviours:
            {{{behaviour}}}
        - { {{{visitor}}}, at: [-9, 0], body: {gravityScale: 0}, circle: }
        {{{others}}}
        """;

    /// <summary>
    /// Relies on the order in Scene, where the visitor is the second root. The tick after each move
    /// lets the simulation notice the contact and then its end; without the first tick the visitor
    /// would be gone before anything saw it.
    /// </summary>
    static void Visit(Playtest game)
    {
        var visitor = game.Game.Stage.Roots[1];
        visitor.Place = new(0.9f, 0);
        game.Tick();
        visitor.Place = new(-9, 0);
        game.Tick();
    }

    /// <summary>
    /// The object under test has the id A, which most behaviours are given as their target, and the
    /// name Theplayer, by which the test finds it. The second row expects no change, because its
    /// visitor has the wrong tag. The playx row sets up nothing and still expects "off" at first,
    /// so there the behaviour itself must have switched the collider off on loading.
    /// </summary>
    [Theory]
    [InlineData("colll: {obj: A}", "tag: Player", "", "solid", "trigger")]
    [InlineData("colll: {obj: A}", "tag: montyno", "", "solid", "solid")]
    [InlineData("colll2: {obj: A, obj2: A}", "tag: Player", "trigger: true", "solid", "trigger")]
    [InlineData("colstable: {Cols: A}", "tag: montyno", "trigger: true", "trigger", "solid")]
    [InlineData("colstable1: {Cols: A}", "tag: montyno", "", "solid", "trigger")]
    [InlineData("trigge: {circ: A}", "name: nun", "trigger: true", "trigger", "solid")]
    [InlineData("activ: {C: A}", "tag: Player", "enabled: false", "off", "solid")]
    [InlineData("playx: {game: A}", "tag: Player", "", "off", "solid")]
    [InlineData("coll:", "tag: Player", "trigger: true", "trigger", "solid")]
    public void A_switch_changes_a_collider(string behaviour, string visitor, string setup, string before, string after)
    {
        var game = Playtest.Fixture(Scene(behaviour, visitor, $"- {{name: Theplayer, id: A, at: [9, 9], circle: {{{setup}}}}}"));
        var collider = game.Need("Theplayer").Get<Collider>();
        // Enabled is asked first, so a disabled collider reads "off" whatever its trigger flag
        // says.
        string State() => !collider.Enabled ? "off" : collider.IsTrigger ? "trigger" : "solid";

        Assert.Equal(before, State());
        Visit(game);

        Assert.Equal(after, State());
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void Each_contact_ends_a_turn_ten_seconds_later()
    {
        var game = Playtest.Fixture(Scene("rotates: {anim: Wheel}", "tag: Player",
            "- {name: Wheel, animator: {play: {bools: [Rotates], states: {still: {}}}}}"));
        var wheel = game.Need("Wheel").Get<Animator>();

        Visit(game);
        game.Wait(5);
        Visit(game);
        // This is about 9.8 seconds after the first contact and 4.8 after the second. The next 0.3
        // seconds pass the ten seconds of the first, whose end stops the wheel although the second
        // contact is only some five seconds old.
        game.Wait(4.8f);
        Assert.True(wheel.Get("Rotates"));

        game.Wait(0.3f);
        Assert.False(wheel.Get("Rotates"));
    }

    [Theory]
    [InlineData("riggid: {obj: A, obj2: A}", "tag: Player", "body: {}", false)]
    [InlineData("Nextskamen1:", "name: bo517x", "body: {kinematic: true, simulated: false}, behaviours: [Nextskamenup]", true)]
    [InlineData("kamenfi:", "name: P3", "behaviours: [des]", true)]
    public void A_stone_stays_until_it_is_set_off_in_every_run(string behaviour, string visitor, string stone, bool solid)
    {
        var scene = Scene(behaviour, visitor, $"- {{name: A, at: [9, 9], {stone}}}", solid);
        var game = Playtest.Fixture(scene);

        // The second run loads the same scene into the same game, so state that outlives a scene
        // would show as a stone that moves too early or not at all.
        for (var run = 0; run < 2; run++)
        {
            game.Wait(1);
            Assert.Equal(9, game.Need("A").Place.Y);
            Visit(game);
            game.Wait(1);
            // Either outcome counts: the stone has been removed, or it has dropped from 9 to below
            // 6.
            Assert.True(game.Find("A") is null or { Place.Y: < 6 });
            game.Load(Playtest.Compose(scene));
        }
    }

    /// <summary>
    /// The first row names no spawn point, so the clone belongs at the switch, x = 0; the second
    /// names Spot, x = 7.
    /// </summary>
    [Theory]
    [InlineData("trigg: {DirtImpact: {name: Dirt}}", "tag: Player", false, 0)]
    [InlineData("Nextsnlvl348s: {objectToSpawn: {name: Dirt}, spawnPoint: Spot}", "name: Cube", true, 7)]
    public void What_breaks_leaves_something_behind(string behaviour, string visitor, bool solid, float x)
    {
        var game = Playtest.Fixture(Scene(behaviour, visitor, "- {name: Spot, at: [7, 0]}", solid));

        Visit(game);

        Assert.Null(game.Find("Switch"));
        Assert.Equal(x, game.Need("Dirt(Clone)").Place.X);
    }

    [Fact]
    public void A_delayed_object_appears_with_its_children_once_the_delay_is_past()
    {
        var game = Playtest.Fixture("""
            - {behaviours: {activateWithDelay: {activateThis: Late}}}
            - {name: Late, active: false, children: [{name: Child, active: false}]}
            """);

        // The two waits enclose a delay of two seconds: still hidden at 1.95, shown at 2.05. Child
        // is inactive in its own right, so waking its parent alone would not make it appear.
        game.Wait(1.95f);
        Assert.Null(game.Find("Late"));
        game.Wait(0.1f);
        Assert.NotNull(game.Find("Child"));
    }

    [Fact]
    public void A_marker_vanishes_at_the_touch_of_the_character_alone()
    {
        // Stone lies on the marker from the start while the tagged character waits at x = 9, so a
        // marker that reacted to any body would not need the touch.
        var game = Playtest.Fixture("""
            - {name: Marker, circle: {trigger: true}, behaviours: [bonuswhite01]}
            - {name: Stone, body: {kinematic: true}, circle: }
            - {tag: Player, at: [9, 0], body: {kinematic: true}, circle: }
            """);
        Assert.NotNull(game.Find("Marker"));

        game.Touch("Marker");

        Assert.Null(game.Find("Marker"));
    }
}
