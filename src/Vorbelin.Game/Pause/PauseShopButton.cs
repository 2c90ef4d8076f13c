namespace Vorbelin.Game;

/// <summary>Opens the gates and starts time for as long as a finger rests on the play button.</summary>
[Named("Playsystem")]
sealed class ResumeButton : GateKeeper
{
    static readonly Tap OnButton = new(TapInput.Hold, Tag: "Play");

    [Named("Play")] public void StartTime() => Clock.Scale = 1;

    protected override void Frame()
    {
        if (!OnButton.Fires(Simulation)) return;
        OpenGates();
        StartTime();
    }
}

/// <summary>A press on the pause button shows the shop, and one that comes a second or more later hides it.</summary>
[Named("toshop")]
sealed class PauseShopButton : Behaviour
{
    static readonly Tap OnButton = new(TapInput.Press, Tag: Tags.PauseButton, Test: HitTest.Point);

    [Named("shop")] public required Node Shop { get; set; }

    /// <summary>1 once the shop has been showing for a second.</summary>
    [Named("Next")] public int Shown { get; set; }

    protected override void Start() => Shop.Active = false;

    protected override void Frame()
    {
        if (OnButton.Fires(Simulation)) Run(Switch(on: Shown == 0));
    }

    IEnumerable<Wait> Switch(bool on)
    {
        Shop.Active = on;
        yield return Wait.Seconds(1);
        Shown = on ? 1 : 0;
    }
}
