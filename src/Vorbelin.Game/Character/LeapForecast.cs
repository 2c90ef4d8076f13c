namespace Vorbelin.Game;

/// <summary>
/// Lays out the flight that a leap let go now would make, as the physics will fly it, on a row of dots from the character.
/// A release is read in the tick after the picture that the player saw, after one more step of physics, so the flight
/// begins with a step without the push; a body at rest stays at rest for it, as the ground holds it.
/// The row ends where the character's outline would first meet something solid, with a mark there. What it touches as it
/// sets off, such as the floor under it, stops the row only where the flight presses on into it, or comes back to it.
/// </summary>
sealed class LeapForecast
{
    /// <summary>How far ahead the dots go, and how far apart along the way they lie.</summary>
    const float Seconds = 1.5f, Spacing = 0.7f, RestingSpeed = 0.01f;

    /// <summary>How near the outline must stay to something to be still touching it, as the solver leaves a small gap.</summary>
    const float TouchingGap = 0.05f;

    /// <summary>How much nearer the flight may come to what it touched as it set off before it presses into it.</summary>
    const float Sinking = 0.02f;

    const int MostSteps = 96;

    /// <summary>
    /// The solid colliders near the flight, and for each that the flight touched as it set off and has not yet left, how far
    /// from it the character then stood.
    /// </summary>
    readonly List<(Collider Collider, float? TouchedAt)> nearby = [];

    /// <param name="outline">The character's own solid circle, whose size the flight keeps clear of what it would meet.</param>
    public void Trace(DottedPath dots, Body body, CircleCollider outline, IReadOnlyList<Collider> colliders, Vector2 push)
    {
        dots.Clear();
        if (push == Vector2.Zero || body.IsKinematic || !body.IsSimulated) return;

        var step = Clock.Step;
        var steps = int.Min(MostSteps, (int)float.Ceiling(Seconds / step));
        Span<Vector2> places = stackalloc Vector2[steps + 1];
        Span<Vector2> velocities = stackalloc Vector2[steps + 1];
        FlyFree(places, velocities, body, push, step);

        var start = outline.Shape.Points[0];
        var radius = outline.Shape.Radius;
        GatherNearby(colliders, body, places, start, radius);

        var travelled = 0f;
        for (var index = 1; index <= steps && !dots.IsFull; index++)
        {
            var (before, place, velocity) = (places[index - 1], places[index], velocities[index]);
            if (FirstMet(start + place, velocity, radius) is { } met)
            {
                dots.Add(Touching(met, start, before, place, radius));
                dots.EndsOnSomething = true;
                return;
            }

            travelled += Vector2.Distance(before, place);
            var apex = velocities[index - 1].Y > 0 && velocity.Y <= 0 && body.GravityScale > 0;
            if (travelled < Spacing && !apex) continue;
            dots.Add(place);
            travelled = 0;
        }
    }

    /// <summary>The flight with nothing in the way, from the character, after each step.</summary>
    static void FlyFree(Span<Vector2> places, Span<Vector2> velocities, Body body, Vector2 push, float step)
    {
        var gravity = PhysicsWorld.Gravity * body.GravityScale;
        var velocity = body.Velocity;
        var place = Vector2.Zero;
        if (velocity.Length() > RestingSpeed) Fly(ref place, ref velocity, gravity, body.Damping, step);

        (places[0], velocities[0]) = (place, velocity);
        for (var index = 1; index < places.Length; index++)
        {
            Fly(ref place, ref velocity, gravity + push / body.Mass, body.Damping, step);
            push = Vector2.Zero;
            (places[index], velocities[index]) = (place, velocity);
        }
    }

    /// <summary>One step: its push and gravity, then its damping.</summary>
    static void Fly(ref Vector2 place, ref Vector2 velocity, Vector2 acceleration, float damping, float step)
    {
        velocity = (velocity + acceleration * step) / (1 + step * damping);
        place += velocity * step;
    }

    /// <summary>Keeps the solid colliders whose bounds meet the box around the whole flight.</summary>
    void GatherNearby(IReadOnlyList<Collider> colliders, Body body, ReadOnlySpan<Vector2> places, Vector2 start, float radius)
    {
        var (low, high) = (places[0], places[0]);
        foreach (var place in places) (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        var reach = new Vector2(radius + TouchingGap);
        (low, high) = (start + low - reach, start + high + reach);

        nearby.Clear();
        for (var index = 0; index < colliders.Count; index++)
        {
            var collider = colliders[index];
            if (collider.IsTrigger || collider.IsPassable || collider.Body == body || collider.Body is { IsSimulated: false })
                continue;

            var shape = collider.Shape;
            if (shape.Max.X < low.X || shape.Max.Y < low.Y || shape.Min.X > high.X || shape.Min.Y > high.Y) continue;
            var distance = shape.DistanceTo(start, out _);
            nearby.Add((collider, distance <= radius + TouchingGap ? distance : null));
        }
    }

    /// <summary>The first collider that the outline at this place would be stopped by.</summary>
    Collider? FirstMet(Vector2 centre, Vector2 velocity, float radius)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(nearby);
        var reach = new Vector2(radius + TouchingGap);
        foreach (ref var near in span)
        {
            var shape = near.Collider.Shape;
            var apart = Vector2.Max(shape.Min - centre, centre - shape.Max);
            var distance = Vector2.GreaterThanAny(apart, reach) ? float.MaxValue : shape.DistanceTo(centre, out _);
            if (near.TouchedAt is { } touchedAt)
            {
                if (distance > radius + TouchingGap) near.TouchedAt = null;
                else if (distance < touchedAt - Sinking && Stops(near.Collider, centre, velocity, radius)) return near.Collider;
                continue;
            }
            if (distance <= radius && Stops(near.Collider, centre, velocity, radius)) return near.Collider;
        }
        return null;
    }

    /// <summary>A one-way shelf stops only what comes down onto it from above, as the physics has it.</summary>
    static bool Stops(Collider collider, Vector2 centre, Vector2 velocity, float radius) =>
        !collider.IsOneWay
        || PhysicsWorld.OneWayHolds(velocity.Y, centre.Y - radius, collider.Shape.Max.Y);

    /// <summary>Where, within the last step, the outline first comes to touch it, from the character.</summary>
    static Vector2 Touching(Collider met, Vector2 start, Vector2 before, Vector2 after, float radius)
    {
        var (clear, touching) = (before, after);
        for (var halving = 0; halving < 12; halving++)
        {
            var middle = (clear + touching) / 2;
            if (met.Shape.DistanceTo(start + middle, out _) <= radius) touching = middle;
            else clear = middle;
        }
        return touching;
    }
}
