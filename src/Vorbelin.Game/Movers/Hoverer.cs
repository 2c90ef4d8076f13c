/*
 * Damps the node's position each frame toward the target's point at (0, 5, 0), with a velocity
 * that must last from one frame to the next.
 */
namespace Vorbelin.Game;

/// <summary>Glides to a point above its target.</summary>
[Named("jj")]
sealed class Hoverer : Behaviour
{
    static readonly Vector3 Above = new(0, 5, 0);

    [Named("target")] public required Node Target { get; set; }
    [Named("smoothTime")] public float Smoothing { get; set; } = 0.3f;

    Vector3 velocity;

    protected override void Frame() =>
        Node.Position = Damping.Smooth(Node.Position, Target.WorldPoint(Above), ref velocity, Smoothing, Clock.Delta);
}
