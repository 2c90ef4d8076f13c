namespace Vorbelin.Game.Tests;

/// <summary>Each seed has a class of its own, because only classes run side by side.</summary>
public abstract class RouteTests(int seed)
{
    public static TheoryData<string> Levels => [.. Route.Scenes];

    [Theory, MemberData(nameof(Levels))]
    public void A_person_can_earn_every_star(string scene)
    {
        var log = Beat.Play(scene, seed, allStars: true);

        Assert.True(log.Failure is null, log.Summary);
    }

    public sealed class Seed1() : RouteTests(1);

    public sealed class Seed2() : RouteTests(2);

    public sealed class Seed3() : RouteTests(3);

    public sealed class Seed4() : RouteTests(4);

    public sealed class Seed5() : RouteTests(5);
}
