/*
 * Open and Close flip the panel and the other view together, so one replaces the other, while
 * Start hides the panel and leaves the other view alone.
 */
namespace Vorbelin.Game;

/// <summary>Shows a shop panel in place of another view.</summary>
[Named("shopgame")]
sealed class ShopToggle : Behaviour
{
    [Named("shop")] public required Node Panel { get; set; }
    [Named("g")] public required Node OtherView { get; set; }

    [Named("openshop")]
    public void Open() => (Panel.Active, OtherView.Active) = (true, false);

    [Named("close")]
    public void Close() => (Panel.Active, OtherView.Active) = (false, true);

    protected override void Start() => Panel.Active = false;
}
