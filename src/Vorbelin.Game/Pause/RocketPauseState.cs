namespace Vorbelin.Game;

[Named("Pausesystemrocket")]
[ResetsOnLoad]
sealed class RocketPauseState : PauseState;
