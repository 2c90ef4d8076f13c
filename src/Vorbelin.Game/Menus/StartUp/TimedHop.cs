/*
 * Waits for the seconds of its kind and then loads that kind's destination. Start sets off the
 * load and, if there is a chime, Ring beside it, so neither delays the other.
 */
namespace Vorbelin.Game;

/// <summary>Loads the next scene when this one has been on for long enough.</summary>
sealed class TimedHop(TimedHop.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, float Seconds, Destination To, string? Chime = null, bool LogsTime = false) : IKind;

    /// <summary>
    /// A destination is given as a scene name or, for "Loading2", as a number. Zero seconds asks
    /// for no delay.
    /// </summary>
    public static readonly Kind[] Kinds =
    [
        new("FP", 4, SceneNames.Hub, LogsTime: true),
        new("minb", 5, "kk2d", Chime: "coin"),
        new("minb2", 7, "kk2"),
        new("minb3", 7, "present"),
        new("minbp", 8, "load"),
        new("Loading1", 15, SceneNames.Worlds),
        new("Loading2", 15, 1),
        new("nextlvl", 0, SceneNames.Worlds),
    ];

    [NamedBy(nameof(Kind.Chime))] public Sound? Chime { get; set; }

    protected override void Start()
    {
        if (kind.LogsTime) Log(FormattableString.Invariant($"{Clock.Time:0.00} s since the start"));
        if (Chime is not null) Run(Ring());
        Run(Scenes.LoadAfter(kind.Seconds, kind.To));
    }

    IEnumerable<Wait> Ring()
    {
        // Counts from the start as the load does: "minb" rings at 1 s and hops at 5 s.
        yield return Wait.Seconds(1);
        Play(Chime);
    }
}
