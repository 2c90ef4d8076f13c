namespace Vorbelin.Game;

/// <summary>A crash handler with a stop sign and two signal glows, one for going and one for waiting.</summary>
abstract class SignalledCrash : CrashWithEffect
{
    [Named("obj")] public Particles? GoGlow { get; set; }
    [Named("obj2")] public Particles? WaitGlow { get; set; }
    [Named("stop")] public Node? StopSign { get; set; }

    [Named("Red")] public void TintRed() => Need(GoGlow, "obj").MaterialTint = Colour.FromBytes(197, 0, 0, 128);

    [Named("Green")] public void TintGreen() => Need(GoGlow, "obj").MaterialTint = Colour.FromBytes(32, 113, 0, 128);

    protected override void Start() => StopSign?.Active = false;

    protected void Signal(bool go, bool wait)
    {
        GoGlow?.Enabled = go;
        WaitGlow?.Enabled = wait;
    }
}
