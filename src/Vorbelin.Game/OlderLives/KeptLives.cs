namespace Vorbelin.Game;

sealed class KeptLives : SharedState
{
    public KeptLives(LivesKeeper.Kind _) { }

    [Named("health2")] public int Lives { get; set; }
}
