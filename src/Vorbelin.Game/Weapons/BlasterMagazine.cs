namespace Vorbelin.Game;

[Named("RayCastGun12")]
sealed class BlasterMagazine : Magazine;
