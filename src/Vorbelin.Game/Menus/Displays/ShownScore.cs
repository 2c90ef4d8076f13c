namespace Vorbelin.Game;

/// <summary>The score that a score label shows.</summary>
sealed class ShownScore : SharedState
{
    public ShownScore(ScoreLabel.Kind _) { }

    [NamedBy(nameof(ScoreLabel.Kind.ScoreName))] public int Points { get; set; }
}
