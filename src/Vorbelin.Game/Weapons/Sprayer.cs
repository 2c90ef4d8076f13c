namespace Vorbelin.Game;

/// <summary>Pours out bullets while the pointer is down. They pass through whoever carries it.</summary>
[Named("fireg")]
sealed class Sprayer : Weapon
{
    const float WarmUpSeconds = 1;

    [Named("projectile")] public required Template Bullet { get; set; }

    [Named("Shoot")] public void Shoot() => Bullet.SpawnAt(Node).Get<Box3D>().Ignore(Node.Root.Get<Box3D>());

    protected override void Frame()
    {
        if (IsHeld(Control.Pointer) && Clock.Time >= WarmUpSeconds) Shoot();
    }
}
