namespace Vorbelin.Game;

/// <summary>The pause state of the gates of every level but the rocket world.</summary>
[Named("Pausesystem")]
[ResetsOnLoad]
sealed class LevelPauseState : PauseState;
