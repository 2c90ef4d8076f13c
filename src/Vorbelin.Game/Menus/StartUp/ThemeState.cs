namespace Vorbelin.Game;

/// <summary>Whether the theme is playing, so that the next menu lets it play on.</summary>
[Named("adio")]
sealed class ThemeState : SharedState
{
    [Named("AudioBegin")] public bool IsPlaying { get; set; }
}
