/*
 * Checks small controllers one at a time, each in a fixture with just the objects it needs. A test
 * sends presses, pointer moves or controls to the game, lets time pass and reads the position,
 * velocity or animation state that results. Timing matters throughout, since many checks hold only
 * for a moment of a jump or between two events.
 */
namespace Vorbelin.Game.Tests;

public class PrototypeTests
{
    const string Floor = "- {name: Floor, tag: Ground, at: [0, -1], box: {size: [60, 1]}}";

    /// <summary>
    /// A point on the screen, not in the world, for presses that are not aimed at an object.
    /// </summary>
    static readonly Vector2 Sky = new(1000, 100);

    /// <summary>
    /// The stretch ends 3 units from the fork at the origin: a pull to -2 is followed, a pull to -5
    /// is held at -3.
    /// </summary>
    [Theory]
    [InlineData(-2, -2)]
    [InlineData(-5, -3)]
    public void The_catapult_stretches_only_so_far_and_flings_its_shot_the_other_way(float pulledTo, float heldAt)
    {
        var game = Playtest.Fixture("""
            - {name: Fork, body: {kinematic: true}}
            - {name: Shot, circle: , body: {kinematic: true}, spring: {to: Fork}, behaviours: [ProjectileDragging2]}
            """);
        var shot = game.Need("Shot");

        game.Press(game.OnScreen("Shot"));
        game.Move(game.Camera.ScreenPointOf(new(pulledTo, 0, 0)));
        game.Wait(1);
        Assert.Equal(heldAt, shot.Place.X, 0.01f);

        game.Release();
        game.WaitUntil(() => shot.Place.X > 0, seconds: 1);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_catapults_spring_keeps_the_shot_that_it_flings()
    {
        var game = Playtest.Fixture("- {use: toys/catapult}");
        var (shot, fork, furthest) = (game.Need("Shot"), game.Need("Fork").Place, 0f);

        game.Press(game.OnScreen("Shot"));
        game.Move(game.Camera.ScreenPointOf(new(fork - new Vector2(2, 1), 0)));
        game.Release();
        // Watches four seconds of flight. The pull of (2, 1) is about 2.24 long, so the lower
        // bound shows that the shot was really drawn back, and the upper bound that it never got
        // away from its spring.
        for (var tick = 0; tick < 4 * Simulation.TicksPerSecond; tick++, game.Tick())
            furthest = float.Max(furthest, Vector2.Distance(shot.Place, fork));

        Assert.InRange(furthest, 1.5f, 3.5f);
        Assert.True(shot.Get<Spring>().Enabled);
    }

    [Fact]
    public void A_pointer_shadow_follows_without_a_press_and_keeps_its_depth()
    {
        // The pointer is aimed at depth 0, so a result at depth 7 shows that only x and y follow
        // it.
        var game = Playtest.Fixture("- {name: Shadow, z: 7, behaviours: [ProjectileDragging3]}");

        game.Move(game.Camera.ScreenPointOf(new(2, 3, 0)));

        Assert.True(Vector3.Distance(new(2, 3, 7), game.Need("Shadow").Position) < 0.01f);
    }

    [Theory]
    [InlineData("Jump")]
    [InlineData("triges")]
    public void A_hopper_jumps_once_for_each_landing(string hopper)
    {
        var game = Playtest.Fixture($"{Floor}\n- {{name: Ball, circle: , body: , behaviours: {{{hopper}: {{JumpForce: 300}}}}}}");
        var body = game.Need("Ball").Get<Body>();
        for (var jump = 0; jump < 2; jump++)
        {
            // The wait lets the ball land, which gives it its next jump. Of the two taps only the
            // first may count: force 300 gives a speed of about 5, less a little gravity, and a
            // second jump would add to that.
            game.Wait(1.5f);
            game.Tap(Sky);
            game.Tap(Sky);
            Assert.InRange(body.Velocity.Y, 4, 5);
        }
    }

    [Fact]
    public void A_ghostly_hopper_turns_solid_in_the_changing_zone()
    {
        // The blank first line of the raw string is needed, because Floor has no line break at its
        // end and the next entry would otherwise join it.
        var game = Playtest.Fixture(Floor + """

            - {name: Zone, tag: Playerchange, at: [0, 2], box: {trigger: true}}
            - {name: Ball, at: [0, 4], circle: {trigger: true}, body: , behaviours: [triges]}
            """);

        game.Wait(2);

        // The floor's top is at -0.5, so a solid ball of radius 0.5 rests at 0; one that stayed a
        // trigger would have fallen through.
        Assert.Equal(0, game.Need("Ball").Place.Y, 0.05f);
    }

    [Fact]
    public void The_restless_hopper_hops_by_itself_and_again_when_its_foot_lands()
    {
        var game = Playtest.Fixture(Floor + """

            - {name: Ball, at: [0, 5], body: {gravityScale: 0}, behaviours: {PlayerScript: {JumpForce: 60}}}
            - {name: Foot, at: [5, 1], circle: , body: , behaviours: [bools]}
            """);
        var body = game.Need("Ball").Get<Body>();

        game.Wait(0.2f);
        // Foot is still falling here, so this is the hop that Ball makes by itself. Ball has no
        // gravity and keeps its speed, so the landing of Foot, a separate object, shows as a
        // second step of 1.
        Assert.Equal(1, body.Velocity.Y, 0.01f);
        game.Wait(1);
        Assert.Equal(2, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_held_press_flaps_every_fifty_frames()
    {
        var game = Playtest.Fixture("- {name: Bird, body: {velocity: [2, 0]}, behaviours: [CameraControll]}");
        var body = game.Need("Bird").Get<Body>();

        game.Press(Sky);
        game.Tick(49);
        // Gravity takes about 8 from the first flap's 15 in 49 ticks, which leaves about 7. The
        // fiftieth tick sets the upward speed to 15 again, without adding to it, and leaves the
        // sideways speed alone.
        Assert.InRange(body.Velocity.Y, 6, 8);
        game.Tick();
        Assert.Equal(new(2, 15), body.Velocity);
    }

    [Fact]
    public void The_runner_stands_on_its_mask_jumps_only_from_there_and_runs_off_the_edge()
    {
        // Mask 8 is 1 << 3, so only layer 3 holds the runner: it falls through Mist and stands on
        // Floor, whose top is at -0.5.
        var game = Playtest.Fixture("""
            - {name: Mist, at: [0, 2], box3d: {size: [8, 1, 1]}}
            - {name: Floor, at: [0, -1], box3d: {size: [8, 1, 1], layer: 3}}
            - {name: Runner, at: [0, 4], box: , behaviours: {PlayerController: , PlayerPhysics: {collisionMask: 8}}}
            """);
        var runner = game.Need("Runner");
        game.Wait(1);
        Assert.Equal(0, runner.Place.Y, 0.01f);

        game.Hit(Control.Jump);
        game.Wait(0.3f);
        // This second jump comes in mid-air and must do nothing; the height read 0.25 seconds
        // later belongs to the first jump alone.
        game.Hit(Control.Jump);
        game.Wait(0.25f);
        Assert.Equal(3.5f, runner.Place.Y, 0.1f);

        game.Wait(1);
        game.Send(InputEvent.Press(Control.Right));
        game.Wait(1);
        Assert.Equal(7.1f, runner.Place.X, 0.1f);
        // Floor ends at x = 4, so a runner at 7.1 has to be falling.
        Assert.True(runner.Place.Y < -0.5f);
    }

    [Fact]
    public void The_idler_goes_back_to_its_idle_clip_whenever_that_ends()
    {
        // Idle lasts half a second and leads to rest, so after two seconds only a behaviour that
        // keeps restarting it can leave the animator there.
        var game = Playtest.Fixture("""
            - name: Idler
              animator: {play: {states: {rest: {}, Idle: {length: 0.5, next: rest}}}}
              behaviours: [animTest]
            """);

        game.Wait(2);

        Assert.Equal("Idle", game.Need("Idler").Get<Animator>().State);
    }

    [Fact]
    public void A_press_nudges_a_drifting_body_by_no_more_than_its_strength()
    {
        var game = Playtest.Fixture("- {name: Mote, body3d: , behaviours: {AddForce: {strength: 60}}}");

        game.Tap(Sky);

        var speed = Vector3.Abs(game.Need("Mote").Get<Body3D>().Velocity);
        // The sign of each part is left open. Strength 60 over one tick of 1 / 60 second gives at
        // most 1 per axis, and the lower bound demands some push on all three.
        Assert.All([speed.X, speed.Y, speed.Z], part => Assert.InRange(part, 0.0001f, 1));
    }
}
