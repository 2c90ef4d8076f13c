namespace Vorbelin.Game;

/// <summary>Winds up at a press of the second pointer and lobs a grenade: the harder, the longer the press is held.</summary>
[Named("grenade/thrower")]
sealed class GrenadeThrower : Weapon
{
    const string ThrownName = "Grenade(Clone)";
    const float LeastForce = 500;
    const float WindUpSeconds = 2.7f;
    const float FuseSeconds = 4.9f;
    const float GrenadeSeconds = 5.2f;
    const float ExplosionSeconds = 3;

    [Named("GrenadeHolder")] public required Node Hand { get; set; }
    [Named("GrenadeObject")] public required Template Grenade { get; set; }
    [Named("GrenadeExposion")] public required Template Explosion { get; set; }
    [Named("GrenadeTimer")] public float RestLeft { get; set; }
    [Named("GrenadeCooler")] public float RestSeconds { get; set; } = 1;
    [Named("GrenadeThrowSpeed")] public float Force { get; set; } = LeastForce;

    /// <summary>A throw uses none up, so all that matters is whether there are any.</summary>
    [Named("NumberOfGrenades")] public int Carried { get; set; } = 3;

    protected override void Frame()
    {
        RestLeft = float.Max(0, RestLeft - Clock.Delta);
        Carried = int.Min(Carried, 1);
        if (RestLeft > 0) return;

        if (WasPulled(Control.SecondPointer) && Carried != 0)
        {
            Run(Throw());
            (RestLeft, Force) = (RestSeconds, LeastForce);
        }
        if (IsHeld(Control.SecondPointer)) Force++;
    }

    IEnumerable<Wait> Throw()
    {
        yield return Wait.Seconds(WindUpSeconds);

        var way = Hand.Right.XY;
        var grenade = Grenade.SpawnAt(Hand);

        // Pushed off its centre, it tumbles.
        grenade.Get<Body>().AddForce(way * Force, atPoint: way);
        grenade.Destroy(GrenadeSeconds);
        yield return Wait.Seconds(FuseSeconds);

        if (Stage.Find(ThrownName) is { } thrown) Explosion.SpawnAt(thrown).Destroy(ExplosionSeconds);
    }
}
