/*
 * Plays the character against ropes and a chain in small composed scenes: catching, climbing,
 * jumping off, being flung, crashing and changing scene. Most tests build a scene, throw the
 * character at a rope, let time pass and then ask Hangs whether any kind of grip still holds.
 * Hanging does the first steps for tests that begin on the rope. Places are measured against a
 * rope fixed at height 20, and against the height at which the character stands on the ground.
 */
namespace Vorbelin.Game.Tests;

public class RopeTests
{
    const string Rope = "- {use: toys/rope, at: [0, 20], links: 7}";
    const string FlingingRope = "- {use: toys/flinging-rope, at: [0, 20], links: 7}";

    /// <summary>
    /// Asks every kind of grip, so a test need not know which one answers to its rope, and a false
    /// result means that none holds.
    /// </summary>
    static bool Hangs(Playtest game) => RopeGrip.Kinds.Any(kind => game.State<RopeState>(kind).IsHanging);

    /// <summary>The character on the rope, with its basic jump spent as on the way up to it.</summary>
    static Playtest Hanging(string objects, float speed = 0)
    {
        var game = Playground.With(objects);
        game.TapTheSky();
        // Starts 0.8 left of the rope, which hangs at x 0. The tap before it has to come first, as
        // it is what spends the jump.
        game.Throw(new(-0.8f, 12.5f), new(speed, 0));
        game.WaitUntil(() => Hangs(game), seconds: 1);
        return game;
    }

    [Theory]
    [InlineData(Rope)]
    [InlineData(FlingingRope)]
    public void A_catch_leaves_the_rope_still_and_the_character_hangs_where_its_link_is_wherever_it_is_moved(string rope)
    {
        var game = Hanging(rope, speed: 10);
        // Grips that hold nothing have a null link, which OfType drops. Single then also proves
        // that exactly one grip has caught.
        var link = RopeGrip.Kinds.Select(kind => game.State<RopeState>(kind).Link).OfType<Node>().Single();
        // The last child of Links is the lowest, so the knot is where any swing would show most.
        var knot = game.Need("Links").Children[^1];

        // The tick is in the loop's last clause, so the first pass checks the catch itself before
        // more time goes by.
        for (var tick = 0; tick < 120; tick++, game.Tick())
        {
            Assert.True(Vector2.Distance(link.Place, game.Character.Place) < 0.001f);
            Assert.InRange(knot.Place.X, -0.05f, 0.05f);
        }

        // Nudged aside without a respawn, it is back on its link at the next frame.
        game.Character.Place += new Vector2(3, 0);
        game.Tick();
        Assert.True(Hangs(game));
        Assert.True(Vector2.Distance(link.Place, game.Character.Place) < 0.001f);
        Assert.Equal(-1, game.Character.Position.Z);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void A_catch_leaves_a_spent_jump_spent_and_a_tap_climbs_by_the_ropes_own_push()
    {
        var game = Playground.With(Rope);
        game.TapTheSky();
        game.Throw(new(0, 12));
        game.Wait(1);
        Assert.True(Hangs(game));
        // Still true after the catch, so the climb that follows the next tap cannot be the basic
        // jump given back.
        Assert.Equal(true, game.Peek("guijump.isJumping"));
        var start = game.Character.Place.Y;

        game.TapTheSky();
        game.Tick(2);
        Assert.False(Hangs(game));
        Assert.Equal(Quaternion.Identity, game.Character.Rotation);

        // The rope just left catches again as soon as the character meets a link that it was not touching.
        game.Wait(0.5f);
        Assert.True(Hangs(game));
        Assert.InRange(game.Character.Place.Y - start, 1, 3);
        Assert.Equal(true, game.Peek("guijump.isJumping"));
    }

    [Theory]
    [InlineData(FlingingRope, 0, 5, 6.5f)]
    [InlineData(Rope, -200, -4.6f, -3.6f)]
    public void The_character_leaves_sideways_when_flung_or_dragged(string rope, float drag, float slowest, float fastest)
    {
        var game = Hanging(rope);
        game.Wait(2);

        // A drag of -200 becomes (-200, 200). A drag of 0 goes nowhere, so the speed of 5 to 6.5
        // has to come from the flinging rope.
        game.Drag(Names.Character, new(drag, float.Abs(drag)));
        game.Wait(1);

        Assert.False(Hangs(game));
        Assert.InRange(game.Character.Get<Body>().Velocity.X, slowest, fastest);
    }

    [Fact]
    public void Touching_a_plain_rope_switches_the_flinging_grip_off_for_the_rest_of_the_level()
    {
        var game = Hanging(Rope + "\n- {use: toys/flinging-rope, at: [10, 20], links: 7}");
        // The catch on the plain rope has already disabled this behaviour, before the other rope
        // is ever touched.
        Assert.False(game.Character.BehaviourNamed("RopeControl")!.Enabled);

        game.TapTheSky();
        // Thrown straight at the flinging rope at x 10. With its grip off, the character falls
        // past it and ends up standing on the ground.
        game.Throw(new(10, 13));
        game.Wait(3);

        Assert.Equal((false, false), (game.Peek("RopeControls.onRope"), game.Peek("RopeControl.onRope")));
        Assert.False(game.Character.BehaviourNamed("RopeControl")!.Enabled);
        Assert.Equal(Playground.Standing, game.Character.Place.Y, 0.05f);
    }

    [Fact]
    public void The_vertical_axis_climbs_between_the_second_link_and_the_knot()
    {
        var game = Hanging(Rope);

        game.Send(InputEvent.Press(Control.Up));
        game.Wait(2);
        Assert.Equal(18.2f, game.Character.Place.Y, 0.1f);

        // Up has to be released first, or both directions would be held at once.
        game.Send(InputEvent.Release(Control.Up));
        game.Send(InputEvent.Press(Control.Down));
        game.Wait(2);
        Assert.Equal(12.2f, game.Character.Place.Y, 0.1f);
    }

    [Theory]
    [InlineData(Rope)]
    [InlineData(FlingingRope)]
    public void A_crash_a_respawn_and_a_new_scene_each_free_the_character(string rope)
    {
        // The ball waits at (9, 9), clear of the rope, until the test moves it beside the
        // character. Each of the three cases starts from a fresh catch.
        var game = Hanging(rope + "\n- {use: hazards/spike-ball, name: Ball, at: [9, 9]}");
        game.Tick(5);
        game.Place("Ball", game.Character.Place + new Vector2(1, 0));
        game.Tick(3);
        Assert.False(Hangs(game));

        game = Hanging(rope + """

            - {name: Spot, at: [9, 1]}
            - {name: Zone, at: [-9, 9], box: {trigger: true}, behaviours: {Respawn2: {SpawnPoint: Spot}}}
            """);
        game.Tick(5);
        // The zone is brought to the character, and an x of 9 afterwards proves the respawn, since
        // Spot lies there and the rope at 0.
        game.Need("Zone").Place = game.Character.Place;
        game.Wait(1);
        Assert.Equal(9, game.Character.Place.X, 0.01f);
        Assert.False(Hangs(game));

        game = Hanging(rope);
        // Loads into the same game rather than a new one, so a grip kept from the old scene would
        // show.
        game.Load(Playtest.Compose(Playground.Around(rope)));
        Assert.False(Hangs(game));
    }

    [Fact]
    public void A_crash_on_a_rope_costs_a_life_and_stands_the_character_at_the_respawn_point()
    {
        var game = Yard.With(Rope + "\n- {use: hazards/spike-ball, name: Ball, at: [9, 9]}", (Keys.Lives, 3));
        game.Throw(new(0, 12.5f));
        game.WaitUntil(() => Hangs(game), seconds: 1);
        game.Tick(5);

        game.Place("Ball", game.Character.Place + new Vector2(1, 0));
        game.Wait(7);

        Assert.Equal((2, false, Quaternion.Identity), (game.Save.Get(Keys.Lives), Hangs(game), game.Character.Rotation));
        Assert.True(Vector2.Distance(game.Need("Respawn").Place, game.Character.Place) < 0.1f);
        // A character still held, or with its jump still spent, could not reach this height.
        Assert.True(game.JumpHeight() > 3);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void After_the_rocket_there_is_no_jumping_off_until_a_trigger_opens_the_grip()
    {
        var game = Playground.With("""
            - {use: toys/flinging-rope, at: [0, 20], links: 7, change: {Links/*: {name: Link}}}
            - {name: Rocket2D, at: [-20, 0], box: }
            - {name: Opener, at: [30, 0], box: {trigger: true}, behaviours: [Ropetrue]}
            """);
        game.Throw(new(0, 12));
        game.Wait(0.5f);

        // With the rocket in the scene this tap does nothing. Below, the character comes off once
        // the opener touches it, without another tap.
        game.TapTheSky();
        Assert.True(Hangs(game));

        game.Place("Opener", game.Character.Place);
        game.Tick(2);
        Assert.False(Hangs(game));
        Assert.Equal(0, game.Peek("RopeControl.turn"));
    }

    [Fact]
    public void The_next_scene_forgets_the_rocket_and_the_rope_that_the_character_left_hanging()
    {
        // Links with a name of their own, so that catching one leaves the rocket's lock alone.
        const string rope = "- {use: toys/flinging-rope, at: [0, 20], links: 7, change: {Links/*: {name: Link}}}";
        var game = Playground.With($"{rope}\n- {{name: Rocket2D, at: [-20, 0], box: }}");
        game.Throw(new(0, 12));
        game.Wait(0.5f);
        // A turn of 1 is the lock in force. It must be seen here, or the test would not show that
        // the next scene clears it.
        Assert.Equal((true, 1), (Hangs(game), game.Peek("RopeControl.turn")));

        // The new scene has the same rope but no rocket, so the tap after the catch must work and
        // carry the character beyond x 2.
        game.Load(Playtest.Compose(Playground.Around(rope)));
        game.TapTheSky();
        game.Throw(new(0, 12));
        game.Wait(0.5f);
        game.TapTheSky();
        game.Wait(0.5f);

        Assert.False(Hangs(game));
        Assert.True(game.Character.Place.X > 2);
    }

    [Fact]
    public void A_link_that_hangs_from_nothing_cannot_be_caught()
    {
        // Tagged and shaped to be caught, but its hinge is disabled. The character must drop
        // through it to the ground.
        var game = Playground.With(
            "- {tag: rope2D2, at: [0, 5], body: {kinematic: true}, box: {passable: true}, hinge: {enabled: false}}");

        game.Throw(new(0, 8));
        game.Wait(2);

        Assert.Equal(Playground.Standing, game.Character.Place.Y, 0.05f);
    }

    [Fact]
    public void A_swinging_rope_still_swings_as_wide_minutes_later()
    {
        var game = Playground.With("- {use: toys/rope, at: [0, 20], links: 5, swing: 40}");
        var knot = game.Need("Links").Children[^1];
        game.Wait(120);

        var widest = 0f;
        // The 300 ticks have to take in the right-hand end of a swing, as only the largest x is
        // kept.
        for (var tick = 0; tick < 300; tick++, game.Tick()) widest = float.Max(widest, knot.Place.X);

        // The sideways reach of a 5.4 long rope at 40 degrees: 5.4 * sin(40°) is about 3.47. SinPi
        // takes half turns, hence 40 / 180.
        Assert.Equal(5.4f * float.SinPi(40 / 180f), widest, 0.3f);
    }

    [Fact]
    public void A_chain_holds_its_load_until_it_is_made_to_snap()
    {
        var game = Playground.With("- {use: toys/chain, at: [0, 10], links: 6}");
        game.Throw(new(-2, 8), new(8, 0));
        game.Wait(20);
        Assert.Equal(6.45f, game.Need("Load").Place.Y, 0.2f);

        // With no stretch allowed the chain gives way, and the load, steady near 6.45 for 20
        // seconds, falls below 0.
        game.Game.Physics.ChainBreakDistance = 0;
        game.Wait(2);
        Assert.True(game.Need("Load").Place.Y < 0);
    }
}
