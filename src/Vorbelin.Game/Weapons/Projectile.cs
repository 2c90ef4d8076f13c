/*
 * Moves its node each frame by the kind's heading and its own speed; Wake has already set when the
 * node is removed.
 */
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

    /// <summary>
    /// The heading turns with the node, so after a quarter turn about Z, flight along X becomes
    /// flight along Y.
    /// </summary>
    protected override void Frame() => Node.Position += Vector3.Transform(kind.Heading, Node.Rotation) * Speed * Clock.Delta;
}
