/*
 * Shows or hides a help panel and freezes the clock with it. The named operations differ only in
 * what they pass to Switch, which leaves the panel, pause button and clock to Show.
 */
namespace Vorbelin.Game;

/// <summary>A panel of help that is up when its scene starts, and stops time while it is.</summary>
[Named("info")]
sealed class HelpPanel : Behaviour
{
    [Named("Ok")] public required Node Panel { get; set; }
    [Named("healthbar")] public required Node HealthBar { get; set; }
    [Named("can")] public required Node SidePanel { get; set; }
    [Named("pause")] public required Node PauseButton { get; set; }

    /// <summary>
    /// Bypasses Switch, so the health bar and side panel keep the state that the scene gave them.
    /// </summary>
    protected override void Start() => Show(true);

    [Named("oktrue")]
    public void Open() => Switch(help: true, healthBar: false, sidePanel: true);

    [Named("ok")]
    public void Close() => Switch(help: false, healthBar: false, sidePanel: false);

    [Named("ok2")]
    public void CloseToHealthBar() => Switch(help: false, healthBar: true, sidePanel: true);

    void Switch(bool help, bool healthBar, bool sidePanel)
    {
        Show(help);
        (HealthBar.Active, SidePanel.Active) = (healthBar, sidePanel);
    }

    /// <summary>
    /// The three change together, so the pause button is hidden exactly while the clock's scale is
    /// 0.
    /// </summary>
    void Show(bool help) => (Panel.Active, PauseButton.Active, Clock.Scale) = (help, !help, help ? 0 : 1);
}
