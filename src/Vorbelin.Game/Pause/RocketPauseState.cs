namespace Vorbelin.Game;

/// <summary>The pause state of the rocket world's gates.</summary>
[Named("Pausesystemrocket")]
[ResetsOnLoad]
sealed class RocketPauseState : PauseState;
