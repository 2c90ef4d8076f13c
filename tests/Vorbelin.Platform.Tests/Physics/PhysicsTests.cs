/*
 * Runs small scenes through the physics and checks motion, contacts, joints and rays. A test
 * usually lets bodies settle, changes a setting or pushes a body, ticks on, and then compares
 * positions or the lines that probes have put in Said. Because Said grows over the whole life of a
 * bench, some tests clear it between phases. Sixty ticks make one second, and the expected heights
 * fit a gravity of about 9.8.
 */
namespace Vorbelin.Platform.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Its top is at -0.5, where a circle of radius 0.5 rests with its centre at 0.
    /// </summary>
    const string Floor = "- {name: Floor, at: [0, -1], box: {size: [40, 1]}}";
    /// <summary>
    /// Starts at the origin and so already stands on the floor when both are used.
    /// </summary>
    const string Ball =
        "- {name: Ball, body: {mass: 0.8, fixedAngle: true}, circle: , behaviours: {Probe: {hears: [collided, touched, left]}}}";

    /// <summary>
    /// A force of 400 for one tick gives a mass of 0.8 a speed of 400 / 60 / 0.8 = 8.3. That rises
    /// 8.3² / (2 * 9.8) = 3.5, and about half as high under doubled gravity.
    /// </summary>
    [Theory]
    [InlineData(1, 3.5)]
    [InlineData(2, 1.7)]
    public void A_push_lifts_a_body_by_its_mass_and_gravity_whatever_was_switched_before(float gravityScale, float height)
    {
        var bench = new Bench($"{Floor}\n{Ball}").Tick(60);
        var (ball, body) = (bench["Ball"], bench["Ball"].Get<Body>());
        (body.IsKinematic, body.HasFixedAngle, body.IsSimulated, ball.Get<Collider>().IsTrigger) = (true, false, false, true);
        // Lets steps pass with the settings turned round, so that they take effect before they are
        // turned back. Mass and gravity must come through the changes unharmed.
        bench.Tick(5);
        (body.IsKinematic, body.HasFixedAngle, body.IsSimulated, ball.Get<Collider>().IsTrigger) = (false, true, true, false);
        body.GravityScale = gravityScale;

        body.AddForce(new(0, 400));

        // Ticks within Max, so the height is sampled after each of the 90 steps and the peak is
        // not missed.
        Assert.Equal(height, Enumerable.Range(0, 90).Max(_ => bench.Tick()["Ball"].Position.Y), 0.1);
    }

    /// <summary>
    /// PlayerProbe alone limits the zone to contacts with the Player tag. A plain Probe beside it
    /// sets no such limit, and following Link lifts it for that node, so in both cases Link is kept
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("PlayerProbe: ", false, "Hero")]
    [InlineData("Probe: , PlayerProbe: ", false, "Hero Link")]
    [InlineData("PlayerProbe: ", true, "Hero Link")]
    public void A_trigger_follows_only_the_contacts_that_a_behaviour_on_it_acts_on(string behaviours, bool followed, string kept)
    {
        var bench = new Bench($"- {{name: Zone, box: {{size: [4, 4], trigger: true}}, behaviours: {{{behaviours}}}}}\n" + """
            - {name: Hero, tag: Player, body: {kinematic: true}, box: }
            - {name: Link, body: {kinematic: true}, box: }
            """);
        if (followed) bench.Game.Physics.Follow(bench["Link"]);

        bench.Tick(3);

        Assert.Equal(kept, string.Join(' ', bench.Game.Physics.ContactsOf(bench["Zone"]).Select(contact => contact.Other.Name)));
        Assert.Contains("Zone touched Hero", bench.Said);
    }

    [Fact]
    public void A_contact_begins_once_however_long_the_body_rests_and_ends_when_it_leaves()
    {
        var bench = new Bench($"{Floor}\n{Ball}");
        // Contacts are still reported to a behaviour that is switched off, as the next line
        // expects.
        bench["Ball"].Get<Probe>().Enabled = false;
        Assert.Equal(["Ball collided Floor"], bench.Tick(300).Said);

        bench["Ball"].Place = new(0, 30);
        Assert.Equal(["Ball collided Floor", "Ball left Floor"], bench.Tick(2).Said);
        // The jump of 30 units must not be turned into speed. Two ticks of gravity make only about
        // 0.33, within the tolerance.
        Assert.Equal(0, bench["Ball"].Get<Body>().Velocity.Y, 0.5);
    }

    [Fact]
    public void A_contact_that_lasts_is_reported_in_every_step_after_its_first()
    {
        var bench = new Bench("""
            - {name: Zone, box: {trigger: true}, behaviours: {Probe: {hears: [touched, stays]}}}
            - {name: Guest, body: {kinematic: true}, circle: }
            """);

        // Three ticks give three lines: the first step reports the beginning and not also the
        // lasting.
        Assert.Equal(["Zone touched Guest", "Zone stays Guest", "Zone stays Guest"], bench.Tick(3).Said);
    }

    [Theory]
    [InlineData("box: {trigger: true, size: [4, 4]}")]
    [InlineData("polygon: {points: [[0, 3], [-3, -2], [3, -2]], trigger: true}")]
    [InlineData("circle: {trigger: true, radius: 2.5}")]
    public void A_trigger_hears_of_a_sleeping_body_for_as_long_as_they_overlap(string zone)
    {
        var bench = new Bench($"{Floor}\n- {{name: Zone, {zone}, behaviours: {{Probe: {{hears: [touched, stays, left]}}}}}}\n"
            + "- {name: Ball, body: {mass: 0.8}, circle: {radius: 0.4}}");
        bench.Tick(240);
        // Makes sure of the premise, for with a ball that is awake the rest would prove nothing
        // about sleeping ones.
        Assert.False(bench["Ball"].Get<Body>().InSolver.Awake);
        bench.Said.Clear();

        Assert.Equal(["Zone stays Ball", "Zone stays Ball"], bench.Tick(2).Said);

        // The zone moves off in small steps, then comes back at once, while the ball sleeps on.
        bench.Said.Clear();
        // Forty steps of 0.25 take the zone 10 units away, clear of the ball whatever its shape.
        for (var step = 0; step < 40; step++) bench.Tick()["Zone"].Place += new Vector2(0.25f, 0);
        Assert.Equal(["Zone left Ball"], bench.Said.Where(line => !line.Contains("stays")));
        bench["Zone"].Place = Vector2.Zero;
        // The first of the two ticks reports the touch and the second that it lasts, so the touch
        // is the last line but one.
        Assert.Equal("Zone touched Ball", bench.Tick(2).Said[^2]);
        Assert.False(bench["Ball"].Get<Body>().InSolver.Awake);
    }

    [Fact]
    public void A_body_that_falls_through_a_trigger_is_heard_going_in_and_coming_out()
    {
        var bench = new Bench($"{Floor}\n"
            + "- {name: Zone, at: [0, 6], box: {trigger: true, size: [6, 1]}, behaviours: {Probe: {hears: [touched, left]}}}\n"
            + "- {name: Ball, at: [0, 12], body: , circle: {radius: 0.3}}");

        // Two seconds are enough, since the fall from 12 to the floor takes about 1.6.
        Assert.Equal(["Zone touched Ball", "Zone left Ball"], bench.Tick(120).Said);
    }

    [Fact]
    public void A_body_with_gravity_of_its_own_comes_to_rest_and_sleeps()
    {
        var bench = new Bench($"{Floor}\n- {{name: Ball, at: [0, 3], body: {{gravityScale: 2}}, circle: }}");
        var body = bench["Ball"].Get<Body>();

        // In 32 ticks a fall at doubled gravity covers about 2.8 units and ends near 0.2. At
        // normal gravity it would cover only 1.4 and still be above 1.
        Assert.True(bench.Tick(32)["Ball"].Position.Y < 1);
        Assert.False(bench.Tick(240)["Ball"].Get<Body>().InSolver.Awake);

        body.AddForce(new(0, 600));
        // The push must wake the sleeping body, or it would stay where it is.
        Assert.True(Enumerable.Range(0, 30).Max(_ => bench.Tick()["Ball"].Position.Y) > 1);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_floor_turns_into_a_trigger()
    {
        var bench = new Bench($"{Floor}\n{Ball}").Tick(200);

        // Nothing touches the ball itself here, so the change to the floor has to wake it.
        bench["Floor"].Get<Collider>().IsTrigger = true;

        Assert.True(bench.Tick(60)["Ball"].Position.Y < -3);
        Assert.Contains("Ball touched Floor", bench.Said);
    }

    [Theory]
    [InlineData("circle: {trigger: true}", "touched")]
    [InlineData("box: {trigger: true}", "touched")]
    [InlineData("polygon: {points: [[0, 1], [1, 0], [-1, 0]], trigger: true}", "touched")]
    [InlineData("box: ", "collided")]
    public void A_kinematic_body_meets_what_stands_fixed_in_its_way(string collider, string heard)
    {
        // The mark has no body and so never moves, and the rocket is moved only by being placed.
        // The contact has to be found between two things that the solver does not push.
        var bench = new Bench($"- {{name: Mark, at: [0, 5], {collider}}}\n"
            + "- {name: Rocket, body: {kinematic: true, feels: true}, box: , behaviours: {Probe: {hears: [touched, collided]}}}");

        // Covers 10 units in all, in and out through the mark at 5, even where it is a solid box.
        // It must be heard just once on the way.
        for (var tick = 0; tick < 40; tick++) bench.Tick()["Rocket"].Place += new Vector2(0, 0.25f);

        Assert.Equal([$"Rocket {heard} Mark"], bench.Said);
    }

    [Fact]
    public void A_moved_platform_carries_what_stands_on_it_and_a_teleported_one_does_not_fling_it()
    {
        var bench = new Bench($"- {{name: Lift, at: [0, -1], body: {{kinematic: true}}, box: {{size: [12, 1]}}}}\n{Ball}")
            .Tick(100);

        for (var tick = 0; tick < 120; tick++) bench.Tick()["Lift"].Place += new Vector2(0.03f, 0.02f);
        // The ball's centre belongs one unit above that of the lift: half the box's height plus
        // the ball's radius.
        Assert.True(Vector2.Distance(bench["Lift"].Place + Vector2.UnitY, bench["Ball"].Place) < 0.3f);

        var rested = bench.Tick(120)["Ball"].Place;
        // The lift is 12 wide, so after a jump of 3 it is still under the ball. Read as motion,
        // the jump would be 180 units a second and would drag the ball along.
        bench["Lift"].Place += new Vector2(3, 0);
        Assert.Equal(rested.X, bench.Tick(30)["Ball"].Position.X, 0.01);
    }

    [Fact]
    public void A_one_way_shelf_lets_a_body_up_through_it_and_then_holds_it()
    {
        var bench = new Bench($"- {{name: Shelf, at: [0, 2], box: {{size: [4, 0.4], oneWay: true}}}}\n{Ball}");
        bench["Ball"].Get<Body>().AddForce(new(0, 400));

        // The push carries the ball up to about 3.5, past the shelf, by around tick 50. Going up
        // through it must not count as a collision.
        Assert.Empty(bench.Tick(50).Said);
        // The shelf's top is at 2.2, and the ball's radius of 0.5 puts its centre at 2.7.
        Assert.Equal(2.7, bench.Tick(120)["Ball"].Position.Y, 0.05);
        Assert.Equal(["Ball collided Shelf"], bench.Said);
    }

    [Fact]
    public void A_chain_hangs_until_the_break_distance_is_cut_and_is_whole_again_in_the_next_scene()
    {
        var bench = new Bench("""
            - {name: Hook, body: {kinematic: true}}
            - {name: "Link#", row: {from: [0, -1], to: [0, -3], count: 3}, body: , circle: {radius: 0.2},
                hinge: {to: previous, anchor: [0, 0.5], breakable: true}}
            """);
        Assert.Equal(-3, bench.Tick(120)["Link3"].Position.Y, 0.05);

        // With a limit of zero the slightest gap in a joint breaks it, so the links come loose and
        // fall.
        bench.Game.Physics.ChainBreakDistance = 0;
        Assert.True(bench.Tick(60)["Link1"].Position.Y < -5);

        bench.Game.Scenes.Reload();
        // The limit was set on the physics and not in the scene, so this shows that a reload puts
        // it back. The name now finds the new Link3.
        Assert.Equal(-3, bench.Tick(120)["Link3"].Position.Y, 0.05);
    }

    [Fact]
    public void A_spring_pulls_only_while_it_is_enabled()
    {
        var bench = new Bench("""
            - {name: Post, at: [5, 0], body: {kinematic: true}}
            - {name: Shot, body: {gravityScale: 0}, circle: , spring: {to: Post, damping: 1, enabled: false}}
            """);
        // Without gravity only the spring could move the shot, so the position is compared
        // exactly.
        Assert.Equal(0, bench.Tick(30)["Shot"].Position.X);

        bench["Shot"].Get<Spring>().Enabled = true;
        Assert.Equal(5, bench.Tick(180)["Shot"].Position.X, 0.2);
    }

    [Fact]
    public void Rays_meet_the_nearest_thing_of_their_own_kind()
    {
        var bench = new Bench("""
            - {name: Shooter, circle: }
            - {name: Coin, at: [2, 0], circle: {trigger: true}}
            - {name: Far, at: [9, 0], circle: }
            - {name: Near, at: [5, 0], angle: 90, box: {size: [4, 2]}}
            - {name: Back, z: 4, box3d: {size: [2, 2]}}
            - {name: Front, z: 2, box3d: }
            - {name: Unseen, z: 1, box3d: {layer: 2}}
            """);
        var physics = bench.Game.Physics;

        var flat = physics.Cast(Vector2.Zero, Vector2.UnitX)!.Value;
        // Turned by 90 degrees, the box is 2 wide along x, so its near face is at 5 - 1 = 4. The
        // ray starts inside Shooter and crosses the trigger Coin, and reports neither.
        Assert.Equal(("Near", 4, -1), (flat.Node.Name, float.Round(flat.Distance, 3), float.Round(flat.Normal.X, 3)));
        Assert.Null(physics.Cast(Vector2.Zero, Vector2.UnitX, length: 3.9f));
        // Unlike the ray, a query at a point does find triggers.
        Assert.Equal("Coin", physics.At(new(2.4f, 0))?.Name);
        Assert.Equal("Front", physics.Space.Cast(new(default, Vector3.UnitZ))?.Node.Name);
        // At x = 0.8 the ray passes Front, which reaches only to 0.5, and meets Back, which
        // reaches to 1.
        Assert.Equal("Back", physics.Space.Cast(new(new(0.8f, 0, 0), Vector3.UnitZ))?.Node.Name);
        // Front begins at 1.5, beyond the length. Unseen begins at 0.5, within it, but its layer
        // keeps it from being reported.
        Assert.Null(physics.Space.Cast(new(default, Vector3.UnitZ), length: 1));
    }

    [Fact]
    public void A_pushed_3d_body_sets_off_the_triggers_that_it_does_not_ignore()
    {
        var bench = new Bench("""
            - {name: Dart, body3d: , box3d: , behaviours: {Probe: {hears: [touched3d]}}}
            - {each: [2, 4], name: Gate$item, z: $item, box3d: {trigger: true}}
            """);
        // Is set before the push, so that the ignored gate at 2 is passed in silence and only the
        // one at 4 is heard.
        bench["Dart"].Get<Box3D>().Ignore(bench["Gate2"].Get<Box3D>());

        bench["Dart"].Get<Body3D>().AddForce(new(0, 0, 600));

        Assert.Equal(["Dart touched3d Gate4"], bench.Tick(60).Said);
    }
}
