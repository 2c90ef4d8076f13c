namespace Vorbelin.Game;

/// <summary>
/// Shoots to its own left while the character is within reach. A shot lands as the gun is ready again, and the next
/// leaves a frame later.
/// </summary>
[Named("RayCastAttackEnemy")]
sealed class Gunner() : Walker(reach: 5)
{
    [Named("Damage")] public float Damage { get; set; } = 10;
    [Named("Canfire")] public bool CanFire { get; set; } = true;
    [Named("FireRate")] public float SecondsPerShot { get; set; } = 0.1f;
    [Named("DirtImpact")] public Template? Impact { get; set; }

    double readyAt = double.MinValue;

    protected override void Frame()
    {
        if (CanFire && readyAt < Clock.Time && DistanceToCharacter < Reach) Run(Fire());
        Walk();
    }

    IEnumerable<Wait> Fire()
    {
        var aimedAt = Physics.Cast(Node.Place, -Node.Right.XY);
        CanFire = false;
        yield return Wait.Seconds(SecondsPerShot);

        (CanFire, readyAt) = (true, Clock.Time);
        if (aimedAt is not { Node.Tag: Tags.Player } hit) yield break;
        hit.Mark(Impact);
        hit.Hurt(Damage);
    }
}
