namespace Vorbelin.Game;

/// <summary>The older system's lives, as a lives keeper last read them.</summary>
sealed class KeptLives : SharedState
{
    public KeptLives(LivesKeeper.Kind _) { }

    [Named("health2")] public int Lives { get; set; }
}
