namespace Vorbelin.Game;

[Named("ScorePref")]
sealed class ShowerSize : SharedState
{
    /// <summary>How many pieces the money shower drops.</summary>
    [Named("Money")] public int Pieces { get; set; }
}
