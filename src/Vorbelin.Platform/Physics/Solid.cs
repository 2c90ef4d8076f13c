using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Vorbelin.Platform;

/// <summary>A solid collider as the solver holds it: an outline fixed to a body.</summary>
sealed class Solid
{
    const float Tolerance = 0.002f;
    const float Thinnest = 0.02f;

    readonly Vector2[] outline;
    readonly float radius;
    readonly Fixture fixture;

    public Solid(Collider collider)
    {
        var toBody = ToBody(collider);
        outline = [.. collider.Shape.Points.ToArray().Select(point => Vector2.Transform(point, toBody))];
        radius = collider.Shape.Radius;

        // Fixed scenery has no density, which spares the solver weighing the whole level for each piece.
        var density = collider.Body is null ? 0 : 1;
        fixture = collider.Owner.CreateFixture(collider.Shape.IsCircle
            ? new CircleShape(radius, density) { Position = outline[0].ToSolver() }
            : new PolygonShape(new Vertices(outline.Select(Solver.ToSolver)), density));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
        fixture.IsSensor = collider.IsPassable;
    }

    /// <summary>Whether there is enough of a shape to stand on. One that was scaled to nothing is left out.</summary>
    public static bool CanHold(Shape shape) =>
        Vector2.GreaterThanAll(shape.Max - shape.Min, new(Thinnest)) && (shape.IsCircle || Area(shape) > Thinnest * Thinnest);

    /// <summary>Whether the collider still lies on its body as it did.</summary>
    public bool Fits(Collider collider)
    {
        // A body that was switched off and on again is a new one to the solver.
        if (fixture.Body != collider.Owner) return false;

        var toBody = ToBody(collider);
        var points = collider.Shape.Points;
        for (var index = 0; index < points.Length; index++)
            if (Vector2.Distance(Vector2.Transform(points[index], toBody), outline[index]) > Tolerance) return false;
        return float.Abs(collider.Shape.Radius - radius) <= Tolerance;
    }

    public void Remove() => fixture.Body?.Remove(fixture);

    static float Area(Shape polygon)
    {
        var points = polygon.Points;
        var area = 0f;
        for (var index = 2; index < points.Length; index++)
            area += Vector2.Cross(points[index - 1] - points[0], points[index] - points[0]) / 2;
        return area;
    }

    static Matrix3x2 ToBody(Collider collider) => collider.Body?.Node is { } node
        ? Matrix3x2.CreateTranslation(-node.Place) * Matrix3x2.CreateRotation(-node.Rotation.Radians)
        : Matrix3x2.Identity;
}
