namespace Vorbelin.Game;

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
