/*
 * Plays scenes in parallel, each in its own game, and reports the outcome as text. Play turns a
 * PlaytestException or ContentException into a logbook with a Failure, so one broken level does
 * not stop the others. Run writes the successes first and only then throws a single exception that
 * joins the failed summaries.
 */
namespace Vorbelin.Playtesting;

/// <summary>Has the autopilot play levels, each in a new game.</summary>
static class Beat
{
    public static void Run(string[] scenes, int seed, bool allStars, Skill skill, TextWriter answers, TextWriter log)
    {
        // ToList finishes the plays before anything is written, and AsOrdered keeps the answers in
        // the order of the scenes given.
        var logbooks = scenes.AsParallel().AsOrdered().Select(scene => Play(scene, seed, allStars, skill: skill)).ToList();
        foreach (var logbook in logbooks.Where(logbook => logbook.Failure is null))
        {
            answers.WriteLine(logbook.Summary);
            if (logbook.Remarks != "") log.WriteLine($"{logbook.Scene}:{logbook.Remarks}");
        }

        var failures = logbooks.Where(logbook => logbook.Failure is not null).Select(logbook => logbook.Summary).ToList();
        if (failures is not []) throw new PlaytestException(string.Join('\n', failures));
    }

    /// <param name="runTick">Stands in for each tick, for those who watch the play.</param>
    public static Logbook Play(string name, int seed, bool allStars, Action<Simulation>? runTick = null, Skill? skill = null)
    {
        try
        {
            var playtest = Autopilot.NewGame(Playtest.SceneCalled(name), seed);
            playtest.RunTick = runTick ?? playtest.RunTick;
            return new Autopilot(playtest, seed, skill).Beat(Route.Of(playtest.Scene), allStars);
        }
        catch (Exception fault) when (fault is PlaytestException or ContentException)
        {
            return new(name) { Failure = fault.Message };
        }
    }
}
