namespace Vorbelin.Game;

[Named("timescale")]
sealed class GuiPauseState : SharedState
{
    [Named("GUIEnabled")] public bool IsShown { get; set; }
}
