namespace Vorbelin.Game;

/// <summary>How far the rocket ride has got. After a crash it is wound back, so that it can be taken again.</summary>
[ResetsOnLoad]
sealed class Ride : SharedState
{
    [Named("acele.acceleration")] public float PlatformSpeed { get; set; }
    [Named("acele.maxSpeed")] public float PlatformGoal { get; set; }
    [Named("acele2.acceleration1")] public float LiftSpeed { get; set; }
    [Named("acele2.maxSpeed1")] public float LiftGoal { get; set; }
    [Named("acele3.speedstart")] public bool RocketFlies { get; set; }
    [Named("acele3.speed")] public bool FullThrust { get; set; }
    [Named("acele3.acceleration2")] public float RocketSpeed { get; set; }
    [Named("acele3.maxSpeed2")] public float RocketGoal { get; set; }
    [Named("acele4.speed1")] public bool SidePlatformRises { get; set; }
    [Named("acele4.speedis")] public bool SidePlatformSlides { get; set; }
    [Named("acele4.acceleration5")] public float SidePlatformSpeed { get; set; }
    [Named("colide1.sety")] public bool HintIsArmed { get; set; }
    [Named("strocket.enemy")] public bool ReleasesBody { get; set; }

    /// <summary>Set until the character's crash handler has taken over.</summary>
    [Named("dest5.dest")] public bool RocketWasHit { get; set; }

    /// <summary>What the ride has done to the scene.</summary>
    public UndoLog Changes { get; } = new();

    public Vector2? BoardedAt { get; set; }
    public Vector2? ArrivedAt { get; set; }

    /// <summary>The gates are shut over it. Time runs on behind them, but the ride waits.</summary>
    public bool IsPaused { get; set; }

    public bool IsWrecked { get; private set; }
    public bool StandsStill => IsPaused || IsWrecked;

    /// <summary>Counts the rewinds, by which a countdown knows that it is out of date.</summary>
    public int Attempt { get; private set; }

    /// <summary>Whether the ride is over and this place lies at its far end.</summary>
    public bool IsBehind(Vector2 place) =>
        (BoardedAt, ArrivedAt) is ({ } start, { } end) && Vector2.Distance(place, end) < Vector2.Distance(place, start);

    public void Wreck()
    {
        IsWrecked = true;
        RocketFlies = FullThrust = HintIsArmed = false;
        RocketGoal = 0;
    }

    public void Rewind()
    {
        Changes.UndoAll();
        PlatformSpeed = PlatformGoal = LiftSpeed = LiftGoal = RocketSpeed = SidePlatformSpeed = 0;
        SidePlatformRises = SidePlatformSlides = ReleasesBody = IsWrecked = false;
        BoardedAt = ArrivedAt = null;
        Attempt++;
    }
}
