/*
 * Polls for a press on Right1 and answers with a routine that lights the glow, waits a second and
 * puts it out, while Frame goes on polling.
 */
namespace Vorbelin.Game;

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
