/*
 * Checks that the dots drawn while a finger drags on the character foretell the leap that letting
 * go makes. Standing builds a settled character, and a test then presses on it, drags by an offset
 * in screen pixels and reads the dots with Dots. Where the real flight is needed, Release follows
 * and Flight steps the game to record it, with DistanceTo measuring how far a dot lies from that
 * way. The dots have to be read before Release, which clears them.
 */
namespace Vorbelin.Game.Tests;

public class LeapForecastTests
{
    /// <summary>
    /// The widest gap allowed, in world units, between a dot and the flown way, and between their
    /// highest points.
    /// </summary>
    const float Near = 0.03f;

    /// <summary>
    /// AtRest marks the basic leap as spent before the press, while Hopping leaves it unspent when
    /// the finger comes down.
    /// </summary>
    public enum Start { AtRest, Hopping }

    /// <summary>
    /// A negative dy drags up the screen. The floating rows have no leap force at all, because
    /// Standing gives a floating character a FlingForce of 400 instead.
    /// </summary>
    [Theory]
    [InlineData(400, false, false, Start.AtRest, 120, -200)]
    [InlineData(400, false, false, Start.Hopping, -150, -60)]
    [InlineData(0, true, false, Start.AtRest, 200, -90)]
    [InlineData(0, true, false, Start.Hopping, -200, -150)]
    [InlineData(800, false, true, Start.AtRest, -80, -200)]
    [InlineData(800, false, true, Start.Hopping, 160, 40)]
    public void The_dots_lie_on_the_flight_that_letting_go_then_makes(
        float force, bool floating, bool heavy, Start start, float dx, float dy)
    {
        var game = Standing(force, floating, heavy);
        game.State<JumpLocks>().BasicSpent = start == Start.AtRest;
        var from = game.OnScreen(Names.Character);
        game.Press(from);
        game.Move(from + new Vector2(dx, dy));
        // The finger is held for eight ticks, so the forecast has to start from wherever the
        // character has got to by then, which is also where Flight begins.
        game.Tick(8);

        var dots = Dots(game);
        // Without this, a path with no dots would pass the loop below, which would then check
        // nothing.
        Assert.True(dots.Length >= 6, $"{dots.Length} dots");
        game.Release();
        var flight = Flight(game);

        foreach (var dot in Aloft(dots).Take(6)) Assert.InRange(DistanceTo(flight, dot), 0, Near);
        // A floating character's dots are compared to the last one. The others are checked only
        // near the start and at their highest point, since the later dots pass below the ground
        // that stops the real flight.
        if (floating) Assert.All(dots, dot => Assert.InRange(DistanceTo(flight, dot), 0, Near));
        else Assert.Equal(flight.Max(place => place.Y), dots.Max(dot => dot.Y), Near);
    }

    /// <summary>
    /// Takes one drag through the states that hide the dots: no distance yet, no force, a locked
    /// leap and a lifted finger. Each state is undone before the next, so that only one cause is at
    /// work at a time.
    /// </summary>
    [Fact]
    public void Only_the_ring_shows_while_letting_go_would_not_leap()
    {
        var game = Standing(400, floating: false, heavy: false);
        var locks = game.State<JumpLocks>();
        locks.BasicSpent = true;
        var from = game.OnScreen(Names.Character);
        game.Press(from);
        Assert.True(game.Character.Get<Jumper>().AimIndicator.Enabled);
        Assert.Empty(Dots(game));

        game.Move(from + new Vector2(200, -200));
        Assert.NotEmpty(Dots(game));

        locks.Force = 0;
        game.Tick();
        Assert.Empty(Dots(game));

        locks.Force = 400;
        game.Tick();
        Assert.NotEmpty(Dots(game));

        // An exit that takes the character in the middle of a drag locks the leap and leaves the ring on.
        locks.SuperLocked = true;
        game.Tick();
        Assert.Empty(Dots(game));

        // Unlocked first, so that the dots vanish because of the release and not because of the
        // lock.
        locks.SuperLocked = false;
        game.Release();
        Assert.Empty(Dots(game));
    }

    [Fact]
    public void A_camera_that_moves_under_a_still_finger_bends_the_dots_as_it_bends_the_leap()
    {
        var game = Standing(400, floating: false, heavy: false);
        game.State<JumpLocks>().BasicSpent = true;
        var from = game.OnScreen(Names.Character);
        game.Press(from);
        game.Move(from + new Vector2(150, 0));
        // A level drag gives a flat path, which is the state that the camera move has to change.
        Assert.InRange(Dots(game).Max(dot => dot.Y), -0.1f, 0.1f);

        // The camera rises as far as the finger went sideways, so the drag now points up and to the right.
        var units = 150 * 2 * game.Camera.Size / game.Game.Screen.Size.Y;
        game.Camera.Node.Position += new Vector3(0, units, 0);
        game.Tick();
        var dots = Dots(game);
        game.Release();
        var flight = Flight(game);

        Assert.True(dots.Max(dot => dot.Y) > 0.6f, "the leap now rises");
        foreach (var dot in Aloft(dots).Take(6)) Assert.InRange(DistanceTo(flight, dot), 0, Near);
        Assert.Equal(flight.Max(place => place.Y), dots.Max(dot => dot.Y), Near);
    }

    /// <summary>
    /// The flag fromAbove says that the obstacle counts only when the character comes down on it.
    /// </summary>
    [Theory]
    [InlineData("- {name: Roof, at: [4, 5], box: {size: [4, 1]}}", false)]
    [InlineData("- {name: Roof, at: [7.5, 6.2], circle: {radius: 0.8}}", false)]
    // A roof that the character already touches stops the leap at once.
    [InlineData("- {name: Roof, at: [0, 1.21], box: {size: [6, 1]}}", false)]
    // The leap rises through a one-way shelf and lands on it on the way down.
    [InlineData("- {name: Roof, at: [0, 3.8], box: {size: [40, 0.4], oneWay: true}}", true)]
    public void The_dots_end_with_a_mark_where_the_character_would_first_meet_something_solid(string obstacle, bool fromAbove)
    {
        var game = Standing(800, floating: false, heavy: false, obstacle);
        game.State<JumpLocks>().BasicSpent = true;
        var from = game.OnScreen(Names.Character);
        game.Press(from);
        game.Move(from + new Vector2(120, -200));
        game.Tick(8);

        // Both are read while the finger is still down, as the release takes the path away.
        var (dots, marked) = (Dots(game), Path(game).EndsOnSomething);
        var roof = game.Find("Roof")!.Get<Collider>().Shape;
        game.Release();
        var flight = Flight(game);

        var radius = game.Character.Get<CircleCollider>().Shape.Radius;
        // Finds the first tick at which the circle touches the roof, give or take 0.02. For the
        // shelf only falling ticks count, or the way up through it would be taken for the landing.
        // The search starts at 1 because it looks back one place, and First throws if the two
        // never meet.
        var touch = Enumerable.Range(1, flight.Count - 1).First(index =>
            roof.DistanceTo(flight[index], out _) <= radius + 0.02f && (!fromAbove || flight[index].Y < flight[index - 1].Y));
        Assert.True(marked);
        Assert.Equal(radius, roof.DistanceTo(dots[^1], out _), 0.01f);
        // The end of a range is left out, so this is just the stretch between the last free place
        // and the first touching one. With touch at 20 it holds places 19 and 20.
        Assert.InRange(DistanceTo(flight[(touch - 1)..(touch + 1)], dots[^1]), 0, 0.05f);
        // The shelf's upper side is at 3.8 + 0.4 / 2 = 4, so a dot above 4.5 has cleared it.
        if (fromAbove) Assert.True(dots.Max(dot => dot.Y) > 4.5f, "the dots rose through the shelf");
    }

    [Fact]
    public void A_coin_or_anything_off_the_way_leaves_the_dots_as_they_are()
    {
        // Plays the same drag in a fresh game, so that two results can differ only through the
        // scenery.
        static (Vector2[], bool) Traced(string scenery)
        {
            var game = Standing(800, floating: false, heavy: false, scenery);
            game.State<JumpLocks>().BasicSpent = true;
            var from = game.OnScreen(Names.Character);
            game.Press(from);
            game.Move(from + new Vector2(120, -200));
            game.Tick(8);
            return (Dots(game), Path(game).EndsOnSomething);
        }

        var (free, marked) = Traced("");
        Assert.False(marked);
        var (x, y) = (free[3].X, free[3].Y);
        // Built from the free run: coins right on the fourth and seventh dots, and a solid box 12
        // units above the fourth.
        string[] sceneries =
        [
            $"- {{use: pickups/coin, points: [[{x}, {y}], [{free[6].X}, {free[6].Y}]]}}",
            $"- {{name: Far, at: [{x}, {y + 12}], box: {{size: [6, 1]}}}}",
        ];
        foreach (var scenery in sceneries)
        {
            var (dots, endsOnSomething) = Traced(scenery);
            Assert.Equal(free, dots);
            Assert.False(endsOnSomething, scenery);
        }
    }

    static Playtest Standing(float force, bool floating, bool heavy, string scenery = "")
    {
        // The ground's upper side is at -1.2 + 0.5 = -0.7, which leaves the resting character's
        // centre at about 0. Aloft relies on that height.
        var game = Playtest.Fixture(
            $"- {{tag: Ground, at: [0, -1.2], box: {{size: [80, 1]}}}}\n- {{use: characters/character}}\n{scenery}");
        // Gives the character time to settle before its powers are set.
        game.Wait(0.5f);
        game.State<JumpLocks>().Force = force;
        var powerUp = game.State<PowerUp>();
        (powerUp.Floating, powerUp.Heavy, powerUp.FlingForce) = (floating, heavy, floating ? 400 : 0);
        game.Tick();
        return game;
    }

    /// <summary>The dots before the way comes down to the ground, which they do not see.</summary>
    static IEnumerable<Vector2> Aloft(Vector2[] dots) => dots.TakeWhile(dot => dot.Y > 0.02f);

    static DottedPath Path(Playtest game) => game.Character.Get<Jumper>().AimIndicator.Node.Get<DottedPath>();

    /// <summary>Where the dots lie in the world now.</summary>
    static Vector2[] Dots(Playtest game)
    {
        var ring = game.Character.Get<Jumper>().AimIndicator.Node;
        // The dots are kept relative to the ring, so its place is added to compare them with the
        // flight.
        return ring.Get<DottedPath>().Dots.ToArray().Select(dot => ring.Place + dot).ToArray();
    }

    /// <summary>Where the character goes in the next two seconds, tick by tick, from where it is now.</summary>
    static List<Vector2> Flight(Playtest game)
    {
        // The starting place comes first, which makes 121 places for 120 ticks.
        var flight = new List<Vector2> { game.Character.Place };
        for (var tick = 0; tick < 120; tick++)
        {
            game.Tick();
            flight.Add(game.Character.Place);
        }
        return flight;
    }

    /// <summary>
    /// Measures to the nearest stretch between neighbouring places, not to the nearest place, since
    /// a dot may fall between two ticks. The way needs at least two places, or Min throws.
    /// </summary>
    static float DistanceTo(List<Vector2> way, Vector2 point) => Enumerable.Range(1, way.Count - 1).Min(index =>
    {
        var (from, to) = (way[index - 1], way[index]);
        var along = to - from;
        // The share is how far along the stretch the nearest point lies. From (0, 0) to (2, 0),
        // the point (3, 1) gives 6 / 4 = 1.5, held to 1, so the distance is taken from the end. A
        // stretch without length gets 0, as dividing by it would give NaN.
        var share = along == Vector2.Zero ? 0 : float.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    });
}
