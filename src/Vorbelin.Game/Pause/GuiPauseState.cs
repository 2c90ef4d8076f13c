namespace Vorbelin.Game;

/// <summary>Whether the plain pause menu shows.</summary>
[Named("timescale")]
sealed class GuiPauseState : SharedState
{
    [Named("GUIEnabled")] public bool IsShown { get; set; }
}
