namespace Vorbelin.Game;

/// <summary>Glows at a press on the back arrow, and a second later runs the chase.</summary>
[Named("Door2")]
sealed class DelayedChase : GlowChaser
{
    static readonly Tap OnArrow = new(TapInput.Press, "Right", Test: HitTest.Point);

    [Named("Wait2")] public void DoNothing() { }

    protected override void Frame()
    {
        if (OnArrow.Fires(Simulation)) Run(Answer());
    }

    IEnumerable<Wait> Answer()
    {
        PressGlow.Enabled = true;
        yield return Wait.Seconds(1);
        Run(Chase("rotateback"));
    }
}

/// <summary>Glows for a second after a press.</summary>
[Named("DoorRight")]
sealed class PressFlash : Behaviour
{
    static readonly Tap OnArrow = Tap.PressOn("Right1");

    [Named("obj2")] public required Particles Glow { get; set; }

    [Named("Wait2")] public void DoNothing() { }

    protected override void Frame()
    {
        if (OnArrow.Fires(Simulation)) Run(Flash());
    }

    IEnumerable<Wait> Flash()
    {
        Glow.Enabled = true;
        yield return Wait.Seconds(1);
        Glow.Enabled = false;
    }
}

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
