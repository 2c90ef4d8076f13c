namespace Vorbelin.Platform;

/// <summary>
/// The 3D side: boxes for rays and triggers, and bodies that a force moves. It never meets the colliders of the plane.
/// </summary>
public sealed class Space
{
    /// <summary>Boxes on this layer let rays through unless the ray's mask names it.</summary>
    public const int IgnoredLayer = 2;

    internal List<Box3D> Boxes { get; } = [];
    internal List<Body3D> Bodies { get; } = [];

    /// <summary>The nearest box along a ray. The mask has one bit for each layer.</summary>
    public Hit? Cast(Ray ray, float length = float.MaxValue, int mask = ~(1 << IgnoredLayer))
    {
        Hit? nearest = null;
        foreach (var box in Boxes)
        {
            if ((mask >> box.Layer & 1) == 0) continue;
            if (box.Cast(ray with { Direction = ray.Direction.Direction }) is not { } hit) continue;
            if (hit.Distance < length || (hit.Distance == length && hit.Node.Serial > (nearest?.Node.Serial ?? 0)))
                (nearest, length) = (hit, hit.Distance);
        }
        return nearest;
    }

    internal void Step(Contacts contacts)
    {
        foreach (var body in Bodies)
        {
            body.Step();
            if (body.Node.Maybe<Box3D>() is not { IsLive: true } own) continue;
            foreach (var other in Boxes)
                if (own.Triggers(other)) contacts.Report(own.Node, other.Node, ContactKind.Trigger3D);
        }
    }
}

public sealed class Box3D : Component
{
    List<Box3D>? ignored;

    /// <summary>With only a width and a height it is a thin plate, as a button wants.</summary>
    [Named("size")] public Vector3 Size { get; init => field = value.Z == 0 ? value with { Z = 0.01f } : value; } = Vector3.One;

    [Named("offset")] public Vector3 Offset { get; init; }
    [Named("trigger")] public bool IsTrigger { get; set; }
    [Named("layer")] public int Layer { get; init; }

    /// <summary>Makes the two pass through each other unnoticed.</summary>
    public void Ignore(Box3D other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    internal bool Triggers(Box3D other)
    {
        if (other.Node == Node || !(IsTrigger || other.IsTrigger) || ignored?.Contains(other) == true) return false;
        var apart = Vector3.Abs(Node.WorldPoint(Offset) - other.Node.WorldPoint(other.Offset));
        return Vector3.LessThanOrEqualAll(apart, Reach() + other.Reach());
    }

    internal Hit? Cast(Ray ray)
    {
        if (!Node.ToLocal(out var toLocal)) return null;

        var origin = Vector3.Transform(ray.Origin, toLocal) - Offset;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave, normal) = (float.MinValue, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (float.Abs(origin[axis]) > half) return null;
                continue;
            }

            var side = -float.Sign(direction[axis]);
            var near = (side * half - origin[axis]) / direction[axis];
            if (near > enter) (enter, normal) = (near, Vector3.Zero.WithElement(axis, side));
            leave = float.Min(leave, (-side * half - origin[axis]) / direction[axis]);
        }
        if (enter < 0 || enter > leave) return null;
        return new(Node, ray.Origin + ray.Direction * enter, Vector3.TransformNormal(normal, Node.ToWorld).Direction, enter);
    }

    private protected override void CameAlive() => Simulation.Physics.Space.Boxes.Add(this);

    private protected override void WentStill() => Simulation.Physics.Space.Boxes.Remove(this);

    /// <summary>Half the size of the upright box that holds it.</summary>
    Vector3 Reach()
    {
        var toWorld = Node.ToWorld;
        var extent = Vector4.Abs(toWorld.X) * Size.X + Vector4.Abs(toWorld.Y) * Size.Y + Vector4.Abs(toWorld.Z) * Size.Z;
        return extent.AsVector3() / 2;
    }
}

/// <summary>Drifts as forces push it. Nothing stops it, but its box sets off triggers.</summary>
public sealed class Body3D : Component
{
    Vector3 force;

    [Named("mass"), AboveZero] public float Mass { get; init; } = 1;
    [Named("gravityScale")] public float GravityScale { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>
    /// Pushes for the length of the next physics step. Where it pushes makes no difference: the body never turns.
    /// </summary>
    public void AddForce(Vector3 push) => force += push;

    internal void Step()
    {
        Velocity += (force / Mass + new Vector3(PhysicsWorld.Gravity * GravityScale, 0)) * Clock.Step;
        force = Vector3.Zero;
        if (Velocity != Vector3.Zero) Node.Position += Velocity * Clock.Step;
    }

    private protected override void CameAlive() => Simulation.Physics.Space.Bodies.Add(this);

    private protected override void WentStill() => Simulation.Physics.Space.Bodies.Remove(this);
}
