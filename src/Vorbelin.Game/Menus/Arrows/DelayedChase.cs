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
