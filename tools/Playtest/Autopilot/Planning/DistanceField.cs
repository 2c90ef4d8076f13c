namespace Vorbelin.Playtesting;

/// <summary>
/// How far it is to a place, around whatever stands still. It is worked out from there outward, only as far as it
/// is asked.
/// </summary>
sealed class DistanceField
{
    const float Cell = 0.5f;
    const float Margin = 26;
    const float Girth = 0.55f;

    // Solids are dear rather than shut, so that there is always some way to go, and doors may open.
    const byte ThroughSolid = 25;
    const byte ThroughDanger = 8;

    // Any way longer than this much more than the character's own is as bad as another.
    const float Detour = 25;

    static readonly (int X, int Y, float Cost)[] Moves =
        [(1, 0, 0.8f), (-1, 0, 0.8f), (0, 1, 1), (0, -1, 0.7f), (1, 1, 1.25f), (-1, 1, 1.25f), (1, -1, 1), (-1, -1, 1)];

    readonly Vector2 origin;
    readonly int width;
    readonly int height;
    readonly float[] distances;
    readonly byte[] tolls;
    readonly bool[] planks;
    readonly PriorityQueue<int, float> frontier = new();
    readonly float limit = float.MaxValue;

    public DistanceField(Vector2 goal, Vector2 character, IEnumerable<Collider> colliders)
    {
        (Goal, origin) = (goal, Vector2.Min(goal, character) - new Vector2(Margin));
        var size = (Vector2.Abs(goal - character) + new Vector2(2 * Margin)) / Cell;
        (width, height) = ((int)size.X, (int)size.Y);
        (distances, tolls, planks) = (new float[width * height], new byte[width * height], new bool[width * height]);
        Array.Fill(distances, float.MaxValue);
        foreach (var collider in colliders) Mark(collider);

        var (x, y) = CellOf(goal);
        distances[y * width + x] = 0;
        frontier.Enqueue(y * width + x, 0);
        limit = From(character) + Detour;
    }

    public Vector2 Goal { get; }

    public float From(Vector2 point)
    {
        var (x, y) = CellOf(point);
        var cell = y * width + x;
        while (frontier.TryPeek(out var nearest, out var distance) && distance < float.Min(distances[cell], limit))
        {
            frontier.Dequeue();
            if (distance <= distances[nearest]) Spread(nearest);
        }
        return distances[cell] <= limit ? distances[cell] : limit + Vector2.Distance(point, Goal) / 4;
    }

    (int X, int Y) CellOf(Vector2 point) => (
        int.Clamp((int)((point.X - origin.X) / Cell), 1, width - 2),
        int.Clamp((int)((point.Y - origin.Y) / Cell), 1, height - 2));

    void Mark(Collider collider)
    {
        var shape = collider.Shape;
        var (min, max) = (shape.Min - new Vector2(Girth), shape.Max + new Vector2(Girth));
        if (!Rect.Between(min, max).Overlaps(new(origin.X, origin.Y, width * Cell, height * Cell))) return;

        var (from, to) = (CellOf(min), CellOf(max));
        var toll = collider.Node.Tag == Tags.Deadly ? ThroughDanger : ThroughSolid;
        var isUpright = shape.Points is [var first, var second, _, _] && first.Y == second.Y;
        for (var y = from.Y; y <= to.Y; y++)
            for (var x = from.X; x <= to.X; x++)
            {
                var point = origin + new Vector2(x + 0.5f, y + 0.5f) * Cell;
                var distance = isUpright
                    ? Vector2.Distance(point, Vector2.Clamp(point, shape.Min, shape.Max))
                    : shape.DistanceTo(point, out _);
                if (distance > Girth) continue;
                if (collider.IsOneWay) planks[y * width + x] |= point.Y < shape.Max.Y + 0.2f;
                else tolls[y * width + x] = byte.Max(tolls[y * width + x], toll);
            }
    }

    /// <summary>Offers a cell's neighbours the way through it.</summary>
    void Spread(int cell)
    {
        var (y, x) = int.DivRem(cell, width);
        if (x == 0 || y == 0 || x == width - 1 || y == height - 1) return;

        // What is wanted may lie closer to a wall than the character's middle can get.
        var toll = distances[cell] < 0.6f ? 1 : int.Max(tolls[cell], 1);
        foreach (var (across, up, cost) in Moves)
        {
            var from = cell - up * width - across;
            var distance = distances[cell] + cost * Cell * (up < 0 && planks[cell] ? ThroughSolid : toll);
            if (distance < distances[from]) frontier.Enqueue(from, distances[from] = distance);
        }
    }
}
