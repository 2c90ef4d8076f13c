/*
 * Plays each level of the tour for all its stars under five seeds, one nested class per seed.
 * RideWatch runs the game's ticks in place of the plain tick and gathers its findings, which are
 * judged with the log after the run.
 */
namespace Vorbelin.Game.Tests;

/// <summary>Each seed has a class of its own, because only classes run side by side.</summary>
public abstract class RouteTests(int seed)
{
    public static TheoryData<string> Levels => [.. Tour.Levels];

    [Theory, MemberData(nameof(Levels))]
    public void A_person_can_earn_every_star_and_sees_the_whole_character_throughout(string scene)
    {
        var rides = new RideWatch();
        var log = Beat.Play(scene, seed, allStars: true, rides.Tick);

        Assert.True(log.Failure is null, log.Summary);
        // Only these two levels may ride for more than 20 seconds, and they must, or the check for
        // unseen places would have nothing to examine.
        Assert.Equal(scene is "GF" or "Scene11", rides.RideTicks > 20 * Simulation.TicksPerSecond);
        Assert.True(rides.Unseen is [], $"out of view on a ride: {string.Join(", ", rides.Unseen)}");
        Assert.True(log.OutOfView is [], $"partly out of view at {string.Join(", ", log.OutOfView.Select(Logbook.Written))}");
    }

    public sealed class Seed1() : RouteTests(1);

    public sealed class Seed2() : RouteTests(2);

    public sealed class Seed3() : RouteTests(3);

    public sealed class Seed4() : RouteTests(4);

    public sealed class Seed5() : RouteTests(5);
}
