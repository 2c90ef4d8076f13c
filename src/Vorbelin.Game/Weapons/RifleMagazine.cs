namespace Vorbelin.Game;

[Named("RayCastGun3")]
sealed class RifleMagazine : Magazine
{
    [Named("FireRateTTime")] public float SecondsToReport { get; set; }
}
