namespace Vorbelin.Platform;

/// <summary>An outline in the plane. It belongs to the nearest body at or above its object; with none it stands fixed.</summary>
public abstract class Collider : Component
{
    Shape? shape;
    bool shapeIsStale = true;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    [Named("trigger")]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value) Changed();
            field = value;
        }
    }

    [Named("offset")] public Vector2 Offset { get; init; }

    /// <summary>Two surfaces rub by the geometric mean of their frictions, and rebound by the greater of their bounces.</summary>
    [Named("friction")] public float Friction { get; init; } = 1;

    [Named("bounce")] public float Bounce { get; init; }

    /// <summary>Stops only what comes down on top of it.</summary>
    [Named("oneWay")] public bool IsOneWay { get; init; }

    /// <summary>Reports collisions as any solid does, but stops nothing: a rope that can be caught and not bumped into.</summary>
    [Named("passable")] public bool IsPassable { get; init; }

    /// <summary>How far outside it a press still counts as on it.</summary>
    [Named("grab")] public float GrabMargin { get; init; }

    public Body? Body { get; private set; }

    public Shape Shape
    {
        get
        {
            if (shapeIsStale) shape = ShapeAt(Vectors.Flat(Node.ToWorld), shape);
            shapeIsStale = false;
            return shape!;
        }
    }

    internal int Slot { get; set; } = -1;
    internal bool AwaitsSync { get; set; }

    /// <summary>The last search for overlaps that found it moved, appeared or vanished.</summary>
    internal int MovedIn { get; set; } = -1;

    /// <summary>What lay near it when overlaps were last looked for, kept for colliders on bodies.</summary>
    internal Nearby? Near { get; set; }
    internal Solid? Solid { get; set; }

    /// <summary>The solver's body that its outline is fixed to.</summary>
    internal SolverBody Owner => Body?.InSolver ?? Simulation.Physics.Ground;

    private protected abstract int PointCount { get; }
    private protected virtual float Roundness => 0;

    /// <summary>The shape that it would have if its object stood elsewhere.</summary>
    public Shape ShapeAt(in Matrix3x2 toWorld, Shape? reuse = null)
    {
        Span<Vector2> outline = stackalloc Vector2[PointCount];
        Outline(outline);
        foreach (ref var point in outline) point += Offset;

        var placed = reuse ?? new(PointCount);
        placed.Place(outline, Roundness, toWorld);
        return placed;
    }

    internal void Changed()
    {
        shapeIsStale = true;
        if (IsLive) Simulation.Physics.Colliders.MarkChanged(this);
    }

    /// <summary>Looks for its body again, after its object has been given to another parent.</summary>
    internal void Rehome()
    {
        if (!IsLive) return;
        WentStill();
        CameAlive();
    }

    private protected abstract void Outline(Span<Vector2> points);

    private protected override void CameAlive()
    {
        Body = null;
        for (var node = Node; node is not null && Body is null; node = node.Parent) Body = node.Maybe<Body>();
        Simulation.Physics.Colliders.Add(this);
        Changed();
    }

    private protected override void WentStill() => Simulation.Physics.Colliders.Remove(this);
}

public sealed class BoxCollider : Collider
{
    [Named("size")] public Vector2 Size { get; init; } = Vector2.One;

    private protected override int PointCount => 4;

    private protected override void Outline(Span<Vector2> points)
    {
        var half = Vector2.Abs(Size) / 2;
        (points[0], points[1], points[2], points[3]) = (-half, new(half.X, -half.Y), half, new(-half.X, half.Y));
    }
}

public sealed class CircleCollider : Collider
{
    [Named("radius")]
    public float Radius
    {
        get;
        set
        {
            if (field != value) Changed();
            field = value;
        }
    } = 0.5f;

    private protected override int PointCount => 1;
    private protected override float Roundness => Radius;

    private protected override void Outline(Span<Vector2> points) => points[0] = Vector2.Zero;
}

public sealed class PolygonCollider : Collider
{
    [Named("points")] public required ConvexOutline Corners { get; init; }

    private protected override int PointCount => Corners.Points.Length;

    private protected override void Outline(Span<Vector2> points) => Corners.Points.CopyTo(points);
}

/// <summary>Three to eight corners that go round anticlockwise without a dent.</summary>
public sealed record ConvexOutline(Vector2[] Points)
{
    internal static ConvexOutline? Through(Vector2[] points)
    {
        var turns = points.Select((point, index) =>
            Vector2.Cross(points[(index + 1) % points.Length] - point, points[(index + 2) % points.Length] - point)).ToList();
        if (points.Length is < 3 or > 8) return null;
        if (turns.All(turn => turn > 0)) return new(points);
        return turns.All(turn => turn < 0) ? new([.. Enumerable.Reverse(points)]) : null;
    }
}
