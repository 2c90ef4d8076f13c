namespace Vorbelin.Game;

/// <summary>A gun whose shots arrive at once, and that reloads by itself when it is empty.</summary>
abstract class RayGun(Control trigger, bool oneShotPerPress) : Weapon
{
    /// <summary>Otherwise it fires for as long as the trigger is held.</summary>
    [Named("FullAuto")] public bool OneShotPerPress { get; set; } = oneShotPerPress;

    [Named("power")] public int Power { get; set; } = 10;
    [Named("range")] public int Range { get; set; } = 100;
    [Named("Damage")] public float Damage { get; set; } = 10;
    [Named("ReloadTime")] public float ReloadSeconds { get; set; } = 0.5f;
    [Named("AmmoInMag")] public float Capacity { get; set; } = 30;
    [Named("FireRate")] public float SecondsPerShot { get; set; } = 0.1f;
    [Named("Canfire")] public bool CanFire { get; set; } = true;
    [Named("Spawn")] public required Node Muzzle { get; set; }
    [Named("muzzleLight")] public Light? MuzzleLight { get; set; }
    [Named("DirtImpact")] public Template? DirtImpact { get; set; }
    [Named("ConcreteImpact")] public Template? HardImpact { get; set; }

    protected abstract Magazine Magazine { get; }

    // A reload that a change of scene cut short must not jam the next gun.
    protected override void Start() =>
        (Magazine.Rounds, Magazine.ReloadSeconds, Magazine.IsReloading) = (Capacity, ReloadSeconds, false);

    protected override void Frame()
    {
        var pulled = OneShotPerPress ? WasPulled(trigger) : IsHeld(trigger);
        if (pulled && Magazine.Rounds > 0 && CanFire) Run(Fire());
        if (Magazine.Rounds == 0) Run(Reload());
        if (Magazine.Rounds < 0) Magazine.Rounds = 0;
    }

    protected abstract IEnumerable<Wait> Fire();

    protected virtual IEnumerable<Wait> Reload()
    {
        CanFire = Magazine.IsReloading = true;
        yield return Wait.Seconds(Magazine.ReloadSeconds);
        (Magazine.IsReloading, Magazine.Rounds) = (false, Capacity);
    }

    protected void Strike(Hit hit, Vector3 along)
    {
        var tag = hit.Node.Tag;
        hit.Mark(tag switch { Hits.Dirt => DirtImpact, Hits.Concrete or Tags.Enemy => HardImpact, _ => null });
        if (tag is Tags.Enemy) hit.Hurt(Damage);
        if (tag is Tags.Enemy or Hits.Dirt) hit.Push(along * Power);
    }
}
