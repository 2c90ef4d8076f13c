/*
 * Polls its kind's tap and at a hit runs Pulse on the rotors, which sets the kind's bool, waits a
 * second and clears it; the kinds turn the rotors by different bools.
 */
namespace Vorbelin.Game;

/// <summary>Turns seven animators for a second after a press.</summary>
sealed class PressTurn(PressTurn.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, Tap Tap, string Bool) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("anim", new(TapInput.Press, Tag: "Anim", Test: HitTest.Point), "rotateback"),
        new("anim2", new(TapInput.Press, Tag: "Anim2", Test: HitTest.Point), "rotate"),
    ];

    [NamedEach("anim1", "anim2", "anim3", "anim5", "anim6", "anim7", "anim8")] public required Animator[] Rotors { get; set; }

    protected override void Frame()
    {
        if (kind.Tap.Fires(Simulation)) Run(Rotors.Pulse(kind.Bool));
    }
}
