namespace Vorbelin.Game;

/// <summary>
/// Lays out the flight that a leap let go now would make, as the physics will fly it, on a row of dots from the character.
/// A release is read in the tick after the picture that the player saw, after one more step of physics, so the flight
/// begins with a step without the push; a body at rest stays at rest for it, as the ground holds it.
/// </summary>
static class LeapForecast
{
    /// <summary>How far ahead the dots go, and how far apart along the way they lie.</summary>
    const float Seconds = 1.5f, Spacing = 0.7f, RestingSpeed = 0.01f;

    /// <param name="brake">The share of its speed that the character loses in a second, besides the body's damping.</param>
    public static void Trace(DottedPath dots, Body body, Vector2 push, float brake)
    {
        dots.Clear();
        if (push == Vector2.Zero || body.IsKinematic || !body.IsSimulated) return;

        var step = Clock.Step;
        var gravity = PhysicsWorld.Gravity * body.GravityScale;
        var velocity = body.Velocity;
        var place = Vector2.Zero;
        if (velocity.Length() > RestingSpeed) Fly(ref place, ref velocity, gravity, body.Damping, brake, step);

        var travelled = 0f;
        for (var time = 0f; time < Seconds && !dots.IsFull; time += step)
        {
            var before = place;
            var rising = velocity.Y > 0;
            Fly(ref place, ref velocity, gravity + push / body.Mass, body.Damping, brake, step);
            push = Vector2.Zero;

            travelled += Vector2.Distance(before, place);
            var apex = rising && velocity.Y <= 0 && gravity.Y < 0;
            if (travelled < Spacing && !apex) continue;
            dots.Add(place);
            travelled = 0;
        }
    }

    /// <summary>One step: the brake before the physics, then its push and gravity, then its damping.</summary>
    static void Fly(ref Vector2 place, ref Vector2 velocity, Vector2 acceleration, float damping, float brake, float step)
    {
        velocity = (velocity * (1 - brake * step) + acceleration * step) / (1 + step * damping);
        place += velocity * step;
    }
}
