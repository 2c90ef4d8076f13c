namespace Vorbelin.Game;

/// <summary>Fires along its own up axis at a steady beat, whatever is there. Its shots shove enemies.</summary>
[Named("Raycasting")]
sealed class Cannon : Behaviour
{
    [Named("range")] public int Range { get; set; } = 100;
    [Named("distance")] public float Reach { get; set; }
    [Named("fireSpeed")] public float ShotsPerSecond { get; set; } = 1;
    [Named("power")] public int Power { get; set; } = 10;
    [Named("Canfire")] public bool CanFire { get; set; } = true;

    /// <summary>The share of a beat that is left until the next shot.</summary>
    [Named("waitTilNextFire")] public float UntilShot { get; set; }

    [Named("Spawn")] public required Node Muzzle { get; set; }
    [Named("bullet")] public Template? Bullet { get; set; }
    [Named("DirtImpact")] public Template? Impact { get; set; }

    protected override void Frame()
    {
        if (!CanFire) return;
        if (UntilShot <= 0) Fire();
        UntilShot -= Clock.Delta * ShotsPerSecond;
    }

    void Fire()
    {
        if (Physics.Cast(Node.Place, Node.Up.XY, Reach) is { Node.Tag: Tags.Enemy } hit
            && Physics.Cast(Muzzle.Place, Muzzle.Up.XY, Range) is not null)
        {
            hit.Mark(Impact);
            hit.Push(Muzzle.Up * Power);
        }
        Bullet?.SpawnAt(Muzzle);
        UntilShot = 1;
    }
}
