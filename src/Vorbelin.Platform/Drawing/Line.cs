/*
 * Draws plain strokes between world points, which it takes to the screen itself because the canvas
 * expects screen points and widths. A line keeps no state between draws, while a trail records its
 * way as it is drawn, so its streak has only the points where a draw found it.
 */
namespace Vorbelin.Platform;

/// <summary>A straight line from its object to another.</summary>
public sealed class Line : Visual
{
    [Named("to")] public required Node End { get; init; }
    [Named("width")] public float Width { get; init; } = 0.1f;

    internal override void Draw(Canvas canvas, in Placement place)
    {
        var width = Width * place.View.X.Length();
        var (from, to) = (Vector2.Transform(place.ToWorld.Translation, place.View), Vector2.Transform(End.Place, place.View));
        canvas.Stroke(null, from, to, width, width, place.Tint, place.Tint, Blend);
    }
}

/// <summary>A tapering streak along the way that its object has just come.</summary>
public sealed class Trail : Visual
{
    readonly List<(Vector2 Place, double Time)> way = [];

    [Named("seconds"), AboveZero] public float Seconds { get; init; } = 0.3f;
    [Named("width")] public float Width { get; init; } = 0.3f;

    internal override void Draw(Canvas canvas, in Placement place)
    {
        var here = place.ToWorld.Translation;
        // A jump this long starts the way afresh, or a streak would join the two places.
        if (way.Count > 0 && Vector2.Distance(way[^1].Place, here) > Node.TeleportDistance) way.Clear();
        // A second draw at the same time adds nothing. The last point is thus never older than
        // now, which stops the trimming below before the list is empty.
        if (way.Count == 0 || way[^1].Time < place.Time) way.Add((here, place.Time));
        while (way[0].Time < place.Time - Seconds) way.RemoveAt(0);

        var width = Width * place.View.X.Length();
        for (var index = 1; index < way.Count; index++)
        {
            var (from, to) = (way[index - 1], way[index]);
            // The share of life left sets both width and opacity: with 0.3 seconds, a point 0.15
            // old gets half of each.
            var (older, newer) = (1 - (float)(place.Time - from.Time) / Seconds, 1 - (float)(place.Time - to.Time) / Seconds);
            canvas.Stroke(null, Vector2.Transform(from.Place, place.View), Vector2.Transform(to.Place, place.View),
                width * older, width * newer, place.Tint.Faded(older), place.Tint.Faded(newer), Blend);
        }
    }
}
