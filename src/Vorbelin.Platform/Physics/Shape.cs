namespace Vorbelin.Platform;

/// <summary>A convex shape in the world: a circle (one point and a radius) or a polygon (its corners, anticlockwise).</summary>
public sealed class Shape(int pointCount)
{
    readonly Vector2[] points = new Vector2[pointCount];

    public ReadOnlySpan<Vector2> Points => points;
    public float Radius { get; private set; }
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }
    public bool IsCircle => points.Length == 1;

    /// <summary>Whether it is a rectangle with its sides along the axes, so that it is its own bounds.</summary>
    public bool IsUpright { get; private set; }

    /// <summary>Lays an outline, given anticlockwise, into the world.</summary>
    public void Place(ReadOnlySpan<Vector2> outline, float radius, in Matrix3x2 toWorld)
    {
        Radius = radius == 0 ? 0 : radius * float.Max(toWorld.X.Length(), toWorld.Y.Length());
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var index = 0; index < points.Length; index++)
        {
            points[index] = Vector2.Transform(outline[index], toWorld);
            (min, max) = (Vector2.Min(min, points[index]), Vector2.Max(max, points[index]));
        }
        if (toWorld.GetDeterminant() < 0) Array.Reverse(points);
        (Min, Max) = (min - new Vector2(Radius), max + new Vector2(Radius));
        IsUpright = points.Length == 4 && Radius == 0;
        foreach (var point in points)
            IsUpright &= (point.X == min.X || point.X == max.X) && (point.Y == min.Y || point.Y == max.Y);
    }

    /// <summary>How far a point lies outside it (negative inside), and which way is out.</summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        // A polygon that was scaled to nothing has no edges to be outside of.
        if (IsCircle || Min == Max)
        {
            outward = (point - points[0]).Direction;
            return Vector2.Distance(point, points[0]) - Radius;
        }

        var (deepest, nearest, nearestOffset) = (float.MinValue, float.MaxValue, Vector2.Zero);
        outward = Vector2.Zero;
        for (var index = 0; index < points.Length; index++)
        {
            var (from, edge, normal) = Edge(index);
            var height = Vector2.Dot(point - from, normal);
            if (height > deepest) (deepest, outward) = (height, normal);
            if (height <= 0) continue;

            var offset = point - from - edge * float.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
            if (offset.LengthSquared() < nearest) (nearest, nearestOffset) = (offset.LengthSquared(), offset);
        }
        if (deepest <= 0) return deepest;

        if (nearestOffset.Direction != Vector2.Zero) outward = nearestOffset.Direction;
        return float.Sqrt(nearest);
    }

    public bool Overlaps(Shape other)
    {
        // Whatever lies within an upright rectangle, such as a link in a camera zone, overlaps it.
        if ((other.IsUpright && IsWithin(other)) || (IsUpright && other.IsWithin(this))) return true;
        if (IsCircle) return other.DistanceTo(points[0], out _) <= Radius;
        return other.IsCircle ? other.Overlaps(this) : !HasEdgeClearOf(other) && !other.HasEdgeClearOf(this);
    }

    /// <summary>Where a ray from outside first meets it. A ray that starts inside meets nothing.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction)
    {
        if (IsCircle)
        {
            var offset = origin - points[0];
            var along = -Vector2.Dot(offset, direction);
            var reach = Radius * Radius - (offset.LengthSquared() - along * along);
            var distance = along - float.Sqrt(reach);
            return reach >= 0 && distance >= 0 ? (distance, (offset + direction * distance).Direction) : null;
        }

        var (enter, leave, face) = (float.MinValue, float.MaxValue, Vector2.Zero);
        for (var index = 0; index < points.Length; index++)
        {
            var (from, _, normal) = Edge(index);
            var (height, rate) = (Vector2.Dot(origin - from, normal), Vector2.Dot(direction, normal));
            if (rate == 0 && height > 0) return null;
            if (rate < 0 && -height / rate > enter) (enter, face) = (-height / rate, normal);
            if (rate > 0) leave = float.Min(leave, -height / rate);
        }
        return enter >= 0 && enter <= leave ? (enter, face) : null;
    }

    (Vector2 From, Vector2 Along, Vector2 Normal) Edge(int index)
    {
        var along = points[(index + 1) % points.Length] - points[index];
        return (points[index], along, new Vector2(along.Y, -along.X).Direction);
    }

    bool IsWithin(Shape other) => Vector2.Min(Min, other.Min) == other.Min && Vector2.Max(Max, other.Max) == other.Max;

    bool HasEdgeClearOf(Shape other)
    {
        var from = points[^1];
        foreach (var to in points)
        {
            if (other.LiesRightOf(from, to - from)) return true;
            from = to;
        }
        return false;
    }

    bool LiesRightOf(Vector2 from, Vector2 along)
    {
        foreach (var point in points)
            if (Vector2.Cross(along, point - from) >= 0) return false;
        return true;
    }
}
