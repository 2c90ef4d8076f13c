namespace Vorbelin.Game;

/// <summary>The magazine that every blaster draws on.</summary>
[Named("RayCastGun12")]
sealed class BlasterMagazine : Magazine;
