namespace Vorbelin.Game;

/// <summary>Fires its one projectile at a touch on anything, and is gone.</summary>
[Named("InputtouchrayG", "InputtouchrayG1", "InputtouchrayG2")]
sealed class OneShotButton : Behaviour
{
    static readonly Tap TouchOnAnything = new(TapInput.Hold);

    [Named("projectile")] public required Template Projectile { get; set; }
    [Named("spawnPoint")] public required Node Muzzle { get; set; }

    protected override void Frame()
    {
        if (!TouchOnAnything.Fires(Simulation)) return;
        Projectile.Spawn(Muzzle.Position);
        Node.Destroy();
    }
}
