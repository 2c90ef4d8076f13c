namespace Vorbelin.Game;

/// <summary>The size of the money shower, which the wallet's class holds.</summary>
[Named("ScorePref")]
sealed class ShowerSize : SharedState
{
    /// <summary>How many pieces the money shower drops.</summary>
    [Named("Money")] public int Pieces { get; set; }
}
