namespace Vorbelin.Playtesting;

/// <summary>Loads scenes and runs each for a while, to find the faults that a player would otherwise meet.</summary>
static class Check
{
    // Long enough for the slowest scene that moves on by itself.
    const float Seconds = 16;

    // A menu has settled by then: what slides in has arrived, and nothing has moved on yet.
    const float MenuSettles = 2;

    const int Seed = 1;
    const int TicksBetweenLooks = 3;

    public static List<string> Faults(IEnumerable<string> scenes) =>
        [.. scenes.AsParallel().AsOrdered().SelectMany(FaultsOf).Distinct()];

    static IEnumerable<string> FaultsOf(string scene)
    {
        try
        {
            var playtest = Playtest.Start(scene);
            playtest.Game.Draw(new(), 1);
            var isLevel = Route.Scenes.Contains(playtest.Scene);
            var sightlines = new Sightlines(playtest);
            playtest.Wait(MenuSettles);
            if (!isLevel) sightlines.LookAtMenu();
            playtest.Wait(Seconds - MenuSettles);
            return [.. playtest.Game.Faults, .. sightlines.Faults(), .. isLevel ? HintsAlongTheWay(scene) : []];
        }
        catch (ContentException fault)
        {
            return [fault.Message];
        }
    }

    /// <summary>Has the autopilot play the level, and looks at each hint as it passes.</summary>
    public static IEnumerable<string> HintsAlongTheWay(string scene)
    {
        var playtest = Autopilot.NewGame(Playtest.SceneCalled(scene), Seed);
        var sightlines = new Sightlines(playtest);
        var visit = -1;
        playtest.RunTick = game =>
        {
            game.Tick();
            if (visit < 0) visit = game.SceneLoads;
            if (game.Clock.Ticks % TicksBetweenLooks == 0 && game.SceneLoads == visit) sightlines.LookAtPlay();
        };
        // Whether it finishes is for "beat" to say; here only what it saw counts.
        new Autopilot(playtest, Seed).Beat(Route.Of(playtest.Scene), allStars: false);
        return sightlines.Faults();
    }
}
