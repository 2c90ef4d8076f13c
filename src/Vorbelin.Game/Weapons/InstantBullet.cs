namespace Vorbelin.Game;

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
