namespace Vorbelin.Bake;

/// <summary>Packs boxes into a page from the top, each as near to the top as the outline of those before it allows.</summary>
sealed class Skyline(int width, int height)
{
    readonly int[] depths = new int[width];

    public (int X, int Y)? Place(int boxWidth, int boxHeight)
    {
        (int X, int Y)? best = null;
        for (var x = 0; x + boxWidth <= width; x++)
        {
            if (x > 0 && depths[x] == depths[x - 1]) continue;

            var y = 0;
            foreach (var depth in depths.AsSpan(x, boxWidth)) y = Math.Max(y, depth);
            if (y + boxHeight <= height && (best is null || y < best.Value.Y)) best = (x, y);
        }

        if (best is { } place) depths.AsSpan(place.X, boxWidth).Fill(place.Y + boxHeight);
        return best;
    }
}
