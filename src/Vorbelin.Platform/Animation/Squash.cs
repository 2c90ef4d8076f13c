namespace Vorbelin.Platform;

/// <summary>
/// Makes the picture of a body springy: it stretches in flight, leans into its way and squashes when it is stopped.
/// </summary>
public sealed class Squash : Motion
{
    const float Stiffness = 260;
    const float Friction = 13;
    const float HardEnough = 3;

    Vector2 lastVelocity;
    float stretch;
    float stretchRate;
    float lean;

    [Named("body")] public required Body Body { get; init; }

    /// <summary>From the body's centre to its feet, which stay on the ground while it squashes.</summary>
    [Named("radius")] public float Radius { get; init; } = 0.5f;

    [Named("landed")] public Actions Landed { get; init; } = Actions.None;
    [Named("rebounded")] public Actions Rebounded { get; init; } = Actions.None;

    internal override void Advance()
    {
        var delta = Simulation.Clock.Delta;
        if (delta == 0) return;

        var velocity = Body.IsKinematic ? Vector2.Zero : Body.Velocity;
        Feel(velocity - lastVelocity);
        lastVelocity = velocity;

        var breath = 0.02f * float.SinPi((float)(Simulation.Clock.Time % 2.5 / 1.25));
        var wanted = float.Min(float.Abs(velocity.Y) * 0.012f, 0.16f) + breath;
        stretchRate += (Stiffness * (wanted - stretch) - Friction * stretchRate) * delta;
        stretch = float.Clamp(stretch + stretchRate * delta, -0.4f, 0.35f);
        lean = float.Lerp(lean, float.Clamp(-2.2f * velocity.X, -16, 16), 10 * delta);

        Node.LocalScale = new(1 - 0.8f * stretch, 1 + stretch, 1);
        Node.Rotation = Rotations.AboutView(lean);
        Node.Place = Body.Node.Place + new Vector2(0, Radius * float.Min(stretch, breath));
    }

    void Feel(Vector2 jolt)
    {
        if (jolt.Length() < HardEnough) return;

        if (Body.WasPushed) stretchRate += 2.5f;
        else if (jolt.Y > float.Abs(jolt.X) / 2)
        {
            stretchRate -= float.Min(0.9f * jolt.Y, 10);
            Landed.Run();
        }
        else
        {
            stretchRate += jolt.Y < -float.Abs(jolt.X) ? -4 : 4;
            Rebounded.Run();
        }
    }
}
