namespace Vorbelin.Game;

sealed class ShownScore : SharedState
{
    public ShownScore(ScoreLabel.Kind _) { }

    [NamedBy(nameof(ScoreLabel.Kind.ScoreName))] public int Points { get; set; }
}
