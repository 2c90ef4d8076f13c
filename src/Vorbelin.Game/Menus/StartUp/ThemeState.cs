namespace Vorbelin.Game;

[Named("adio")]
sealed class ThemeState : SharedState
{
    [Named("AudioBegin")] public bool IsPlaying { get; set; }
}
