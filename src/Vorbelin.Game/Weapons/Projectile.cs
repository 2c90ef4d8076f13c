namespace Vorbelin.Game;

/// <summary>Flies straight along one of its own axes until its time is up.</summary>
sealed class Projectile(Projectile.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, Vector3 Heading, float Speed) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("projectile", Vector3.UnitX, 20),
        new("projectile 1", Vector3.UnitY, 50),
        new("projectiledown", -Vector3.UnitY, 20),
    ];

    [Named("speed")] public float Speed { get; set; } = kind.Speed;
    [Named("lifetime")] public float Seconds { get; set; } = 1;

    protected override void Wake() => Node.Destroy(Seconds);

    protected override void Frame() => Node.Position += Vector3.Transform(kind.Heading, Node.Rotation) * Speed * Clock.Delta;
}

/// <summary>Arrives at once, and leaves a hole in the wall ahead of it.</summary>
[Named("BulletScript1")]
sealed class InstantBullet : Behaviour
{
    [Named("decalHitWall")] public Template? Hole { get; set; }
    [Named("floatInFrontOfWall")] public float Clearance { get; set; } = 0.00001f;

    protected override void Frame()
    {
        if (Physics.Space.Cast(new(Node.Position, Node.Forward)) is { Node.Tag: "Level Parts" } hit)
            Hole?.Spawn(hit.Point + hit.Normal * Clearance, Rotations.Facing(hit.Normal));
        Node.Destroy();
    }
}

/// <summary>Is spent as soon as the pointer is over any 3D box.</summary>
[Named("BulletScript")]
sealed class PointedBullet : Behaviour
{
    protected override void Frame()
    {
        if (Physics.Space.Cast(Camera.RayThrough(Input.PointerPosition)) is not null) Node.Destroy();
    }
}

/// <summary>Stays or goes, as the scene says.</summary>
[Named("blood")]
sealed class Stain : Behaviour
{
    [Named("coli")] public bool IsWiped { get; set; }

    protected override void Frame()
    {
        if (IsWiped) Node.Destroy();
    }
}
