namespace Vorbelin.Game;

/// <summary>The rifles' magazine, which also holds how long a report lags behind its shot.</summary>
[Named("RayCastGun3")]
sealed class RifleMagazine : Magazine
{
    [Named("FireRateTTime")] public float SecondsToReport { get; set; }
}
