namespace Vorbelin.Game;

[Named("Pausesystem")]
[ResetsOnLoad]
sealed class LevelPauseState : PauseState;
