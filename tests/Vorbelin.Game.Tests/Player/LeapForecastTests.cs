/*
 * Compares the dots shown while aiming with the flight that follows. Each test sets the jump
 * state, presses on the character and drags, reads the dots, then releases and records the
 * character's place tick by tick. The order matters: dots are read before the release and the
 * flight starts from that same moment, so both describe one leap. Dots are no part of the recorded
 * points, so they are measured against the line between them.
 */
namespace Vorbelin.Game.Tests;

public class LeapForecastTests
{
    /// <summary>
    /// The greatest gap, in world units, that still counts as lying on the flight.
    /// </summary>
    const float Near = 0.03f;

    public enum Start { AtRest, Hopping }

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
        // The two starts differ in this flag alone; with it set, the press spends no basic jump
        // and the character stays on the ground.
        game.State<JumpLocks>().BasicSpent = start == Start.AtRest;
        var from = game.OnScreen(Names.Character);
        game.Press(from);
        game.Move(from + new Vector2(dx, dy));
        game.Tick(8);

        var dots = Dots(game);
        // Guards the check below, which would pass on an empty list of dots.
        Assert.True(dots.Length >= 6, $"{dots.Length} dots");
        game.Release();
        var flight = Flight(game);

        foreach (var dot in Aloft(dots).Take(6)) Assert.InRange(DistanceTo(flight, dot), 0, Near);
        // Floating flights do not come down, so every dot is compared. Otherwise dots near the
        // ground are left out, and the peaks must agree as well.
        if (floating) Assert.All(dots, dot => Assert.InRange(DistanceTo(flight, dot), 0, Near));
        else Assert.Equal(flight.Max(place => place.Y), dots.Max(dot => dot.Y), Near);
    }

    [Fact]
    public void Only_the_ring_shows_while_letting_go_would_not_leap()
    {
        var game = Standing(400, floating: false, heavy: false);
        var locks = game.State<JumpLocks>();
        locks.BasicSpent = true;
        var from = game.OnScreen(Names.Character);
        game.Press(from);
        // The ring comes with the press alone; dots need a drag that would make a leap.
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

        locks.SuperLocked = false;
        game.Release();
        // The lock is lifted before the release, so it is the release that must clear the dots.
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
        // A level drag gives a path that does not rise, the baseline for the rise checked after
        // the camera has moved.
        Assert.InRange(Dots(game).Max(dot => dot.Y), -0.1f, 0.1f);

        // The camera rises as far as the finger went sideways, so the drag now points up and to the right.
        var units = 150 * 2 * game.Camera.Size / game.Game.Screen.Size.Y;
        // The camera's size is half the height of its view, so 2 × size / screen height is world
        // units per pixel. The finger keeps its pixel while the world point under it rises by 150
        // pixels' worth.
        game.Camera.Node.Position += new Vector3(0, units, 0);
        game.Tick();
        var dots = Dots(game);
        game.Release();
        var flight = Flight(game);

        Assert.True(dots.Max(dot => dot.Y) > 0.6f, "the leap now rises");
        foreach (var dot in Aloft(dots).Take(6)) Assert.InRange(DistanceTo(flight, dot), 0, Near);
        Assert.Equal(flight.Max(place => place.Y), dots.Max(dot => dot.Y), Near);
    }

    static Playtest Standing(float force, bool floating, bool heavy)
    {
        var game = Playtest.Fixture(
            "- {tag: Ground, at: [0, -1.2], box: {size: [80, 1]}}\n- {use: characters/character}");
        // The ground's top is at -1.2 + 0.5 = -0.7, which leaves the resting character at about
        // height 0. That is why 0.02 marks the end of the flight in Aloft.
        game.Wait(0.5f);
        game.State<JumpLocks>().Force = force;
        // Floating swaps the ordinary force for a fling of 400; the floating rows pass a force of
        // 0.
        var powerUp = game.State<PowerUp>();
        (powerUp.Floating, powerUp.Heavy, powerUp.FlingForce) = (floating, heavy, floating ? 400 : 0);
        game.Tick();
        return game;
    }

    /// <summary>The dots before the way comes down to the ground, which they do not see.</summary>
    static IEnumerable<Vector2> Aloft(Vector2[] dots) => dots.TakeWhile(dot => dot.Y > 0.02f);

    /// <summary>Where the dots lie in the world now.</summary>
    static Vector2[] Dots(Playtest game)
    {
        var ring = game.Character.Get<Jumper>().AimIndicator.Node;
        // Dots are kept relative to the ring, so its place is added.
        return ring.Get<DottedPath>().Dots.ToArray().Select(dot => ring.Place + dot).ToArray();
    }

    /// <summary>Where the character goes in the next two seconds, tick by tick, from where it is now.</summary>
    static List<Vector2> Flight(Playtest game)
    {
        var flight = new List<Vector2> { game.Character.Place };
        for (var tick = 0; tick < 120; tick++)
        {
            game.Tick();
            flight.Add(game.Character.Place);
        }
        return flight;
    }

    /// <summary>
    /// Shortest distance from the point to the line through the recorded places, which needs at
    /// least two of them. A resting character repeats its place, and the zero check keeps that from
    /// dividing by zero. The clamp keeps to the piece itself: for (0, 0) to (2, 0) and point (3, 1)
    /// the share 6 / 4 becomes 1, and the distance is √2.
    /// </summary>
    static float DistanceTo(List<Vector2> way, Vector2 point) => Enumerable.Range(1, way.Count - 1).Min(index =>
    {
        var (from, to) = (way[index - 1], way[index]);
        var along = to - from;
        var share = along == Vector2.Zero ? 0 : float.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    });
}
