/*
 * Lays a grid over the level, marks the cells too near a barrier, and floods the rest from the
 * character's start and the route's standing points. A flood that reaches the rim of the grid has
 * found a way out and fails the test. One-way barriers have a grid of their own, which stops the
 * flood only on its way down.
 */
namespace Vorbelin.Game.Tests;

/// <summary>A drag works in mid-air as often as the player likes, so any gap in a level's edge can be flown through.</summary>
public class ClosedEdgesTests
{
    const float Cell = 0.4f;
    const float Girth = 0.6f;

    public static TheoryData<string> Levels => [.. Tour.Levels];

    [Theory, MemberData(nameof(Levels))]
    public void No_gap_leads_out_of_a_level(string scene)
    {
        var game = Playtest.Start(scene);
        var barriers = game.Game.Physics.LiveColliders.Where(IsBarrier).ToList();
        // The margin of 3 exceeds the 1 by which each shape's box is widened below, so marking
        // cells cannot leave the arrays.
        var origin = barriers.Select(barrier => barrier.Shape.Min).Aggregate(Vector2.Min) - new Vector2(3);
        var (width, height) = CellOf(barriers.Select(barrier => barrier.Shape.Max).Aggregate(Vector2.Max) + new Vector2(3));
        var (closed, planks) = (new bool[width + 1, height + 1], new bool[width + 1, height + 1]);
        foreach (var barrier in barriers)
        {
            var (shape, cells) = (barrier.Shape, barrier.IsOneWay ? planks : closed);
            var (from, to) = (CellOf(shape.Min - Vector2.One), CellOf(shape.Max + Vector2.One));
            for (var x = from.X; x <= to.X; x++)
                for (var y = from.Y; y <= to.Y; y++) cells[x, y] |= shape.DistanceTo(PlaceOf(x, y), out _) < Girth;
        }

        // From the route's stops as well as from the start, to get behind every door.
        var stops = Route.Of(scene).Steps.Where(step => step.Verb == Verb.Stand).Select(step => step.Point + Vector2.UnitY);
        var flood = new Queue<(int X, int Y)>(stops.Append(game.Character.Place + Vector2.UnitY / 2).Select(CellOf));
        while (flood.TryDequeue(out var cell))
        {
            var (x, y) = cell;
            if (closed[x, y]) continue;
            // Must come before the neighbours are queued: past it, x and y are inside the rim and
            // every index one step away is valid.
            if (x == 0 || y == 0 || x == width || y == height) Assert.Fail($"it is open near {Logbook.Written(PlaceOf(x, y))}");
            // Marks the cell as visited too, so a cell queued twice is dropped the second time.
            closed[x, y] = true;
            foreach (var next in (ReadOnlySpan<(int, int)>)[(x + 1, y), (x - 1, y), (x, y + 1)]) flood.Enqueue(next);
            if (!planks[x, y - 1]) flood.Enqueue((x, y - 1));
        }

        (int X, int Y) CellOf(Vector2 place) => ((int)((place.X - origin.X) / Cell), (int)((place.Y - origin.Y) / Cell));
        Vector2 PlaceOf(int x, int y) => origin + new Vector2(x, y) * Cell;
    }

    /// <summary>
    /// A body that is not kinematic does not count as a barrier, unless its node sends the
    /// character back.
    /// </summary>
    static bool IsBarrier(Collider collider) => Props.SendsBack(collider.Node)
        || collider is { IsTrigger: false, IsPassable: false, Body: null or { IsKinematic: true } };
}
