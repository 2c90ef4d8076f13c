namespace Vorbelin.Playtesting;

/// <summary>Plays the game from an empty save and the splash, through its menus, and restarts it now and then.</summary>
sealed class Campaign
{
    /// <summary>Three in each level of the tram line and in three of the meadow, and two in eight others.</summary>
    public const int AllStars = 55;

    readonly int seed;
    Autopilot autopilot = null!;

    public Campaign(int seed)
        : this(new Playtest(seed), seed) { }

    /// <summary>On a game that stands before its first tick.</summary>
    public Campaign(Playtest playtest, int seed)
    {
        (this.seed, Playtest) = (seed, playtest);
        Arrive();
    }

    public Playtest Playtest { get; }
    public Visitor Visitor { get; private set; } = null!;

    public static void Run(int seed, TextWriter answers)
    {
        var campaign = new Campaign(seed);
        foreach (var stop in Tour.Stops) answers.WriteLine(campaign.Play(stop).Summary);
        campaign.Visitor.ReturnToHub();

        var stars = campaign.Playtest.Save.Get(Keys.Stars);
        if (stars != AllStars) throw new PlaytestException($"the game ended with {stars} stars, not {AllStars}");
        answers.WriteLine($"{Tour.Stops.Length} levels finished, {stars} stars");
    }

    /// <summary>Goes to a level and earns its stars.</summary>
    public Logbook Play(Stop stop)
    {
        if (stop.AfterRestart) Restart();
        if (stop.Way is not null)
        {
            Visitor.ReturnToHub();
            Visitor.Restock();
            stop.Way(Visitor);
        }
        Visitor.Reach(stop.Scene);

        var log = autopilot.Beat(Route.Of(stop.Scene), allStars: true);
        return log.Failure is null ? log : throw new PlaytestException(log.Summary);
    }

    public void Restart()
    {
        Playtest.Restart();
        Arrive();
    }

    void Arrive()
    {
        autopilot = new(Playtest, seed);
        Visitor = new(Playtest, autopilot.Hands);
        Visitor.Arrive();
    }
}
