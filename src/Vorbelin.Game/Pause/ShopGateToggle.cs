/*
 * Replaces the base's gate movement with one in two stages, a second apart, that also works the
 * shop button and further glows. The taps still come through GateToggle.
 */
namespace Vorbelin.Game;

/// <summary>Has a shop button on its gates, which can be tapped only while they are shut.</summary>
[Named("Pausesystemenu")]
sealed class ShopGateToggle() : GateToggle(HitTest.Point)
{
    [Named("shop")] public required Box3D ShopButton { get; set; }
    [NamedEach("obj3", "obj5")] public Particles?[] OpenedGlows { get; set; } = [];
    [NamedEach("obj4", "obj6")] public Particles?[] ShopGlows { get; set; } = [];

    protected override void Start()
    {
        base.Start();
        ShopButton.Enabled = false;
    }

    protected override IEnumerable<Wait> Swing(bool shut)
    {
        MoveGates(shut);
        ShopGlows.Switch(on: true);
        // On opening, the shop button goes dead at once, not when the gates have settled.
        ShopButton.Enabled = shut;
        yield return Wait.Seconds(1);

        ShowSettled(shut);
        if (!shut)
        {
            OpenedGlows.Switch(on: true);
            ShopGlows.Switch(on: false);
        }
        yield return Wait.Seconds(1);

        // Only now, two seconds after the tap, does the next one count as its opposite.
        IsShut = shut;
        ReadyGlow?.Enabled = false;
        if (!shut) OpenedGlows.Switch(on: false);
    }
}
