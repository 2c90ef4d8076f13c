/*
 * Act sets the bool of its kind to true at the contact, and a kind with Seconds also starts
 * ClearAfter, which sets it back to false after the wait. The Kinds table supplies the cue, the
 * scene field and the bool for each name.
 */
namespace Vorbelin.Game;

/// <summary>Sets an animator's bool at a contact: for good, or for a while.</summary>
sealed class AnimatorSwitch(AnimatorSwitch.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue, string Field, string Bool, float? Seconds = null) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("hitt", Cue.PlayerEnters, "anim", "Open"),
        new("Nextsnlvl343", Cue.PlayerEnters, "Train2", "tra"),
        new("Nextsnlvl345", Cue.PlayerEnters, "animis", "trains"),
        new("Nextsnlvl345a", Cue.PlayerEnters, "animis", "tra"),
        new("Nextsnlvl345am", Cue.PlayerEnters, "animisi", "tra"),
        new("rotates", Cue.PlayerEnters, "anim", "Rotates", Seconds: 10),
        new("rotates1", Cue.Enters(tag: Tags.Ground), "anim", "Rotates", Seconds: 10),
    ];

    [NamedBy(nameof(Kind.Field))] public required Animator Animator { get; set; }

    protected override void Act()
    {
        Animator.Set(kind.Bool, true);
        // Without Seconds, as for hitt, the bool stays true; rotates has it cleared after 10
        // seconds.
        if (kind.Seconds is { } seconds) Run(ClearAfter(seconds));
    }

    IEnumerable<Wait> ClearAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Animator.Set(kind.Bool, false);
    }
}
