namespace Vorbelin.Desktop;

/// <summary>What holds for every texel of an area.</summary>
[Flags]
enum Cover : byte { Mixed = 0, Clear = 1, Solid = 2 }

/// <summary>A coarse map of where a page is clear and where it is solid.</summary>
sealed class Coverage
{
    const int BlockSide = 8;

    readonly Cover[] blocks;
    readonly int columns;
    readonly Vector2 size;

    /// <param name="texels">Row by row, with alpha in the top byte.</param>
    public Coverage(ReadOnlySpan<uint> texels, int width, int height)
    {
        (size, columns) = (new(width, height), (width + BlockSide - 1) / BlockSide);
        blocks = new Cover[columns * ((height + BlockSide - 1) / BlockSide)];
        for (var block = 0; block < blocks.Length; block++)
        {
            var (left, top) = (block % columns * BlockSide, block / columns * BlockSide);
            var (any, all) = (0u, uint.MaxValue);
            for (var y = top; y < Math.Min(top + BlockSide, height); y++)
                foreach (var texel in texels.Slice(y * width + left, Math.Min(BlockSide, width - left)))
                {
                    any |= texel;
                    all &= texel;
                }
            blocks[block] = any >> 24 == 0 ? Cover.Clear : all >> 24 == byte.MaxValue ? Cover.Solid : Cover.Mixed;
        }
    }

    /// <summary>
    /// Of the area between two corners, given as fractions of the page, and of all that filtering mixes into it.
    /// </summary>
    public Cover Between(Vector2 corner, Vector2 opposite)
    {
        var first = Vector2.Max(Vector2.Min(corner, opposite) * size - Vector2.One, Vector2.Zero) / BlockSide;
        var last = Vector2.Min(Vector2.Max(corner, opposite) * size + Vector2.One, size - Vector2.One) / BlockSide;
        var (left, right, bottom) = ((int)first.X, (int)last.X, (int)last.Y);
        var cover = Cover.Clear | Cover.Solid;
        for (var row = (int)first.Y; row <= bottom && cover != Cover.Mixed; row++)
            for (var column = left; column <= right; column++) cover &= blocks[row * columns + column];
        return cover;
    }
}
