/*
 * Frame burns the fuse and latches HasGoneOff; from then on PhysicsStep widens the circle
 * collider, and Touched pushes the bodies that it meets.
 */
namespace Vorbelin.Game;

/// <summary>When its fuse runs out it grows a circle that throws bodies away, then removes the grenade above it.</summary>
[Named("NewBehaviourScript1")]
sealed class TimedBlast : Behaviour
{
    const float Strength = 140;

    [Named("explosion_delay")] public float FuseLeft { get; set; } = 4.9f;
    [Named("explosion_rate")] public float Growth { get; set; } = 1;
    [Named("explosion_max_size")] public float MaxRadius { get; set; } = 8;
    [Named("current_radius")] public float Radius { get; set; }
    [Named("exploded")] public bool HasGoneOff { get; set; }

    protected override void Frame()
    {
        FuseLeft -= Clock.Delta;
        HasGoneOff |= FuseLeft < 0;
    }

    protected override void PhysicsStep()
    {
        if (!HasGoneOff) return;

        // Growth is added per physics step, not per second: from 0 by 1 to 8 takes eight steps,
        // and the ninth removes the parent.
        if (Radius < MaxRadius) Radius += Growth;
        else Node.Parent?.Destroy();
        Node.Get<CircleCollider>().Radius = Radius;
    }

    protected override void Touched(Node other)
    {
        // The push grows with distance: 2 units away gives 280.
        if (HasGoneOff) other.Maybe<Body>()?.AddForce((other.Place - Node.Place) * Strength);
    }
}
