namespace Vorbelin.Game;

/// <summary>Lets one bullet go at each press.</summary>
[Named("guns1")]
sealed class Pistol : Weapon
{
    [Named("Bullet")] public required Template Bullet { get; set; }
    [Named("Spawn")] public required Node Muzzle { get; set; }

    protected override void Frame()
    {
        if (WasPulled(Control.Pointer)) Bullet.SpawnAt(Muzzle);
    }
}
