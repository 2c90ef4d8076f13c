namespace Vorbelin.Playtesting;

readonly record struct Crash(Vector2 Place, string Cause, string Step);

/// <summary>What happened while the autopilot played a level.</summary>
sealed class Logbook(string scene)
{
    public string Scene => scene;

    public List<Vector2> Path { get; } = [];
    public List<Crash> Crashes { get; } = [];

    /// <summary>Where the character had been partly or wholly off the screen for a second.</summary>
    public List<Vector2> OutOfView { get; } = [];

    public IReadOnlyList<Vector2> Waypoints { get; set; } = [];

    /// <summary>The pickups that the last attempt could not get.</summary>
    public IReadOnlyList<Node> Missed { get; set; } = [];

    /// <summary>Game seconds until it was in the exit, over all attempts.</summary>
    public double Seconds { get; set; }

    /// <summary>Why the level was not beaten, or null if it was.</summary>
    public string? Failure { get; set; }

    public string Summary =>
        Failure is null ? $"{scene} {Seconds:0.0} s {Crashes.Count} crashes" : $"{scene}: {Failure}{Remarks}";

    /// <summary>What the level's designer may want to mend, each on a line of its own.</summary>
    public string Remarks =>
        Listed("could not get", Missed.Select(pickup => $"\"{pickup.Name}\" at {Written(pickup.Place)}"))
        + Listed("was out of view at", OutOfView.Select(Written).Distinct().Take(4))
        + Listed("crashed", Crashes.GroupBy(crash => (crash.Cause, crash.Step))
            .Select(same => $"{same.Count()}x on {same.Key.Cause} at {Written(same.First().Place)} ({same.Key.Step})"));

    public static string Written(Vector2 place) => $"{place.X:0.#} {place.Y:0.#}";

    static string Listed(string heading, IEnumerable<string> items) =>
        string.Join(", ", items) is [_, ..] list ? $"\n  {heading} {list}" : "";
}
