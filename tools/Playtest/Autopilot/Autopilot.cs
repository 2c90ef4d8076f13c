namespace Vorbelin.Playtesting;

/// <summary>Plays the level that a game stands in to its end, within a person's limits.</summary>
sealed class Autopilot(Playtest playtest, int seed, Skill? skill = null)
{
    const int MostAttempts = 3;
    const int FirstLives = 5;

    readonly Dice dice = new(seed);

    /// <summary>Whoever drives the game between levels uses the same hands.</summary>
    public Hands Hands { get; } = new(playtest, seed, skill);

    /// <summary>A game that stands before the first tick of a level, with the save of a new player.</summary>
    public static Playtest NewGame(SceneBlueprint scene, int seed) => new(seed, scene: scene, save: (Keys.Lives, FirstLives));

    /// <summary>It returns once the level's stars are stored, or the next scene has loaded.</summary>
    public Logbook Beat(Route route, bool allStars)
    {
        var log = new Logbook(playtest.Scene);
        try
        {
            Play(route, allStars, log);
        }
        catch (PlaytestException fault)
        {
            log.Failure = fault.Message;
        }
        if (playtest.Game.Faults is [var first, ..]) log.Failure ??= first;
        return log;
    }

    void Play(Route route, bool allStars, Logbook log)
    {
        var panels = new Panels(playtest, Hands);
        for (var attempt = 1; ; attempt++)
        {
            var (began, crashes) = (Hands.Now, log.Crashes.Count);
            for (var tick = 0; tick < Hands.Pause; tick++) Hands.Tick();

            // Where coins earn no star, a second attempt takes no risk for them.
            var level = new Level(playtest);
            var gathers = allStars && (level.CountsPickups || attempt == 1);
            var finished = new Attempt(playtest, Hands, level, route, gathers, dice, log).Play();
            log.Seconds += (Hands.Now - began) * (double)Clock.Step;

            if (finished && !panels.Await(() => level.IsFinished, 30))
                throw new PlaytestException("the exit never ended the level");
            if (finished) panels.Await(() => level.IsLeft || level.Stars >= level.MostStars, 15);
            if (finished && (!allStars || level.Stars >= level.MostStars)) return;

            // After a faultless run there is nothing that another could do better.
            if (attempt == MostAttempts || (finished && log.Crashes.Count == crashes && log.Missed is []))
                throw new PlaytestException(
                    finished ? $"earned {level.Stars} of {level.MostStars} stars{level.Shortfall}" : "ran out of lives");
            panels.Retry(level);
        }
    }
}
