namespace Vorbelin.Playtesting;

/// <summary>Loads scenes and runs each for a while, to find the faults that a player would otherwise meet.</summary>
static class Check
{
    // Long enough for the slowest scene that moves on by itself.
    const float Seconds = 16;

    public static List<string> Faults(IEnumerable<string> scenes) =>
        [.. scenes.AsParallel().AsOrdered().SelectMany(FaultsOf).Distinct()];

    static IReadOnlyList<string> FaultsOf(string scene)
    {
        try
        {
            var playtest = Playtest.Start(scene);
            playtest.Game.Draw(new(), 1);
            playtest.Wait(Seconds);
            return [.. playtest.Game.Faults, .. ExitViews.Faults(Playtest.SceneCalled(scene))];
        }
        catch (ContentException fault)
        {
            return [fault.Message];
        }
    }
}
