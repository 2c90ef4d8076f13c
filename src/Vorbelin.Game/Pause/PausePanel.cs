namespace Vorbelin.Game;

/// <summary>What the pause panels have in common: a button with two glows, and a clip.</summary>
abstract class PausePanel : GateKeeper
{
    protected static readonly Tap PressOnButton = Tap.PressOnTag(Tags.PauseButton);
    protected static readonly Tap ReleaseOnButton = new(TapInput.Release, Tag: Tags.PauseButton);

    [Named("obj")] public Particles? ReadyGlow { get; set; }
    [Named("obj2")] public Particles? BusyGlow { get; set; }
    [Named("pause")] public Node? Button { get; set; }
    [Named("Open", "clo")] public Sound? Clip { get; set; }

    /// <summary>What the shut gates show while a press would open them, and while none would.</summary>
    [Named("carryOn")] public Node? CarryOn { get; set; }

    [Named("outOfLives")] public Node? OutOfLives { get; set; }

    protected void Offer(bool carryOn)
    {
        CarryOn?.Active = carryOn;
        OutOfLives?.Active = !carryOn;
    }

    protected void Glow(bool ready)
    {
        ReadyGlow?.Enabled = ready;
        BusyGlow?.Enabled = !ready;
    }

    protected IEnumerable<Wait> DimSoon()
    {
        yield return Wait.Seconds(1);
        ReadyGlow?.Enabled = false;
    }
}
