/*
 * Turns presses and releases on the pause button into gate movements. Only the release moves the
 * gates; the press at most lights the glow. Frame picks Shut or TapAgain by IsShut, and both run
 * Swing unless a subclass overrides them, so a subclass that replaces Swing must set IsShut
 * itself.
 */
namespace Vorbelin.Game;

/// <summary>A tap on the pause button shuts the gates, and once they have settled a second tap acts again.</summary>
abstract class GateToggle(HitTest test = HitTest.Ray, bool glowsAtPress = true) : PausePanel
{
    readonly Tap press = PressOnButton with { Test = test };
    readonly Tap release = ReleaseOnButton with { Test = test };

    protected bool IsShut { get; set; }

    protected override void Start() => Button?.Active = true;

    protected override void Frame()
    {
        if (glowsAtPress && press.Fires(Simulation)) ReadyGlow?.Enabled = true;
        if (!release.Fires(Simulation)) return;

        if (IsShut) TapAgain();
        else Shut();
    }

    protected virtual void Shut() => Run(Swing(shut: true));

    protected virtual void TapAgain() => Run(Swing(shut: false));

    protected virtual IEnumerable<Wait> Swing(bool shut)
    {
        MoveGates(shut);
        yield return Wait.Seconds(1);
        ShowSettled(shut);
        // Flips only after the second's wait; until then a release is still handled by the old
        // value.
        IsShut = shut;
        Run(DimSoon());
    }

    protected void MoveGates(bool shut)
    {
        Glow(ready: false);
        Play(Clip);
        if (shut) ShutGates();
        else OpenGates();
    }

    protected void ShowSettled(bool shut)
    {
        Glow(ready: true);
        Button?.Active = !shut;
    }
}
