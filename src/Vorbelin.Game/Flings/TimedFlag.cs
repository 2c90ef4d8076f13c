/*
 * Start lowers the shared flag, and a contact that fits the kind's cue runs HoldUp, which raises
 * it, waits and lowers it.
 */
namespace Vorbelin.Game;

/// <summary>Holds a flag and an animator's bool up for ten seconds after a touch.</summary>
sealed class TimedFlag(TimedFlag.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, string Flag, Cue Cue, bool Stays = false) : IKind;

    /// <summary>
    /// Has a name of its own because Flick looks up the flag's state by this kind.
    /// </summary>
    public static readonly Kind Flicking = new("zooms", "zero1", Cue.Enters(tag: Tags.Ground));

    public static readonly Kind[] Kinds =
    [
        new("zoom1", "zero", Cue.PlayerEnters, Stays: true),
        new("zoom2", "zero", Cue.Enters(tag: Tags.Ground)),
        Flicking,
        new("zooms1", "zero", Cue.Enters(name: "Theplayerx")),
    ];

    [Named("anim")] public required Animator Look { get; set; }

    protected override void Start() => State<TimedFlagState>(kind).IsUp = false;

    protected override void Act() => Run(HoldUp());

    IEnumerable<Wait> HoldUp()
    {
        Set(true);
        yield return Wait.Seconds(10);
        Set(false);
        // Comes after the flag is lowered, so that the flag does not stay up once the node is
        // gone.
        if (!kind.Stays) Node.Destroy();
    }

    void Set(bool up)
    {
        State<TimedFlagState>(kind).IsUp = up;
        Look.Set("Playerchange", up);
    }
}
