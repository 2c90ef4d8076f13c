namespace Vorbelin.Platform;

/// <summary>Eases a value toward a target as a critically damped spring does, with a speed limit and no overshoot.</summary>
public static class Damping
{
    public static Vector3 Smooth(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothingTime, float delta, float maxSpeed = float.MaxValue)
    {
        if (delta <= 0) return current;

        var time = float.Max(smoothingTime, 1e-4f);
        var stiffness = 2 / time;

        // The spring never sees more distance than it could cover at the speed limit.
        var aim = current.MovedToward(target, maxSpeed * time);
        var offset = current - aim;
        var drift = (velocity + stiffness * offset) * delta;
        var decay = float.Exp(-stiffness * delta);
        var next = aim + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        if (Vector3.Dot(target - current, next - target) <= 0) return next;
        velocity = Vector3.Zero;
        return target;
    }

    public static float Smooth(float current, float target, ref float velocity, float smoothingTime, float delta, float maxSpeed)
    {
        var rate = new Vector3(velocity, 0, 0);
        var next = Smooth(new Vector3(current, 0, 0), new(target, 0, 0), ref rate, smoothingTime, delta, maxSpeed);
        velocity = rate.X;
        return next.X;
    }
}
