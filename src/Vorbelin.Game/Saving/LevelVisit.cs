namespace Vorbelin.Game;

/// <summary>Which of a level's own behaviours have started in the running scene.</summary>
[ResetsOnLoad]
sealed class LevelVisit : SharedState
{
    public LevelVisit(SeriesLevel _) { }

    public bool HasAward { get; set; }
    public bool HasRecorder { get; set; }
}
