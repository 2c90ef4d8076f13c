using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>
/// Cuts away the parts of quads that are clear, or hidden behind something solid. Without a graphics card every pixel
/// drawn costs time, and those parts are half of a level's.
/// </summary>
sealed class Trimmer
{
    /// <summary>Cells along the screen's longer side. A row of them fits the bits of a number.</summary>
    const int Cells = 60;

    /// <summary>In cells. Anything smaller is quicker drawn than cut.</summary>
    const float SmallestArea = 6;

    readonly ulong[] hidden = new ulong[Cells];
    readonly ulong[] shown = new ulong[Cells];
    readonly List<Quad> pieces = [];
    Vector2 screen;
    float side;

    public void Begin(Vector2 screenSize)
    {
        (screen, side) = (screenSize, Math.Max(screenSize.X, screenSize.Y) / Cells);
        Array.Clear(hidden);
    }

    /// <summary>The pieces of a quad that can be seen. Quads must come from front to back.</summary>
    /// <param name="page">Null for a plain fill.</param>
    public ReadOnlySpan<Quad> Trim(in Quad quad, Coverage? page)
    {
        pieces.Clear();
        var min = Vector2.Max(Vector2.Min(quad.TopLeft, quad.BottomRight), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(quad.TopLeft, quad.BottomRight), screen);
        if (IsUpright(quad) && max.X > min.X && (max.X - min.X) * (max.Y - min.Y) >= SmallestArea * side * side)
        {
            Survey(quad, page, min, max);
            CutShownCells(quad, min, max);
        }
        else pieces.Add(quad);
        return CollectionsMarshal.AsSpan(pieces);
    }

    static bool IsUpright(in Quad quad) =>
        quad.TopRight == new Vector2(quad.BottomRight.X, quad.TopLeft.Y)
        && quad.BottomLeft == new Vector2(quad.TopLeft.X, quad.BottomRight.Y);

    static Vector2 ShareAt(in Quad quad, Vector2 point) => (point - quad.TopLeft) / (quad.BottomRight - quad.TopLeft);

    static Vector2 TexelAt(in Quad quad, Vector2 point) => quad.Region.Min + ShareAt(quad, point) * quad.Region.Size;

    /// <summary>Notes the cells in which the quad shows, and those that it hides from now on.</summary>
    void Survey(in Quad quad, Coverage? page, Vector2 min, Vector2 max)
    {
        var covers = quad is { Blend: Blend.Normal, Top.A: >= 1, Bottom.A: >= 1 };
        for (var row = (int)(min.Y / side); row < Cells && row * side < max.Y; row++)
            for (var column = (int)(min.X / side); column < Cells && column * side < max.X; column++)
            {
                var bit = 1ul << column;
                if ((hidden[row] & bit) != 0) continue;

                var start = new Vector2(column, row) * side;
                var end = Vector2.Min(new Vector2(column + 1, row + 1) * side, screen);
                var (from, to) = (Vector2.Max(start, min), Vector2.Min(end, max));
                var cover = page?.Between(TexelAt(quad, from), TexelAt(quad, to)) ?? Cover.Solid;
                if (cover != Cover.Clear) shown[row] |= bit;
                if (cover == Cover.Solid && covers && from == start && to == end) hidden[row] |= bit;
            }
    }

    /// <summary>Takes each run of cells in a row together with as many rows below as have the same.</summary>
    void CutShownCells(in Quad quad, Vector2 min, Vector2 max)
    {
        for (var top = 0; top < Cells; top++)
            while (shown[top] != 0)
            {
                var left = BitOperations.TrailingZeroCount(shown[top]);
                var right = left + BitOperations.TrailingZeroCount(~(shown[top] >> left));
                var (run, bottom) = ((1ul << right) - (1ul << left), top);
                while (bottom < Cells && (shown[bottom] & run) == run) shown[bottom++] &= ~run;

                var from = Vector2.Max(new Vector2(left, top) * side, min);
                var to = Vector2.Min(new Vector2(right, bottom) * side, max);
                var texel = TexelAt(quad, from);
                var texels = TexelAt(quad, to) - texel;
                pieces.Add(new(
                    quad.Page, new(texel.X, texel.Y, texels.X, texels.Y), from, new(to.X, from.Y), to, new(from.X, to.Y),
                    Colour.Lerp(quad.Top, quad.Bottom, ShareAt(quad, from).Y),
                    Colour.Lerp(quad.Top, quad.Bottom, ShareAt(quad, to).Y), quad.Blend));
            }
    }
}
