namespace Vorbelin.Platform;

public enum Alignment { Centre, Left, Right }

/// <summary>Sets text in lines and draws it. Lengths are in art pixels.</summary>
/// <param name="Size">The height of an em.</param>
/// <param name="Width">Where lines break; 0 for never.</param>
/// <param name="FromTop">Whether the text hangs below the origin. Otherwise it is centred on it.</param>
public readonly record struct Lettering(
    float Size, Alignment Alignment, float Width, bool FromTop, Colour Colour, Colour? Outline)
{
    const float LineHeight = 1.28f;

    /// <summary>Whether a word that is longer than a line, as the path of a file may be, is broken anywhere.</summary>
    public bool BreaksWords { get; init; }

    public static float WidthOf(ReadOnlySpan<char> line, Font font)
    {
        var width = 0f;
        for (var index = 0; index < line.Length; index++) width += Stride(line, index, font);
        return width;
    }

    /// <summary>From the top of the first line's capitals to the last line's baseline.</summary>
    public float HeightOf(ReadOnlySpan<char> text, Font font) =>
        Size * (font.CapHeight + (CountLines(text, font) - 1) * LineHeight);

    public void Draw(Canvas canvas, string text, in Matrix3x2 toScreen)
    {
        var font = canvas.Font;
        var baseline = FromTop ? font.CapHeight : (font.CapHeight - (CountLines(text, font) - 1) * LineHeight) / 2;
        var emToScreen = Matrix3x2.CreateScale(Size) * toScreen;
        if (Outline is { } outline) DrawLines(canvas, text, baseline, emToScreen, outline, outlined: true);
        DrawLines(canvas, text, baseline, emToScreen, Colour, outlined: false);
    }

    static float Stride(ReadOnlySpan<char> line, int index, Font font) =>
        font.Advance(line[index]) + (index + 1 < line.Length ? font.Kerning(line[index], line[index + 1]) : 0);

    int CountLines(ReadOnlySpan<char> rest, Font font)
    {
        var lines = 0;
        for (; !rest.IsEmpty; lines++) NextLine(ref rest, font);
        return lines;
    }

    void DrawLines(Canvas canvas, ReadOnlySpan<char> rest, float baseline, in Matrix3x2 emToScreen, Colour colour, bool outlined)
    {
        var font = canvas.Font;
        var pixelsPerEm = emToScreen.Y.Length() * canvas.List.PixelScale;
        for (; !rest.IsEmpty; baseline += LineHeight)
        {
            var line = NextLine(ref rest, font);
            var pen = Alignment == Alignment.Left ? 0 : -WidthOf(line, font) / (Alignment == Alignment.Centre ? 2 : 1);
            for (var index = 0; index < line.Length; pen += Stride(line, index++, font))
                if (font.Glyph(line[index], pixelsPerEm, outlined) is { } glyph)
                    canvas.Region(glyph.Page, glyph.Region, glyph.Box.Shifted(new(pen, baseline)), emToScreen, colour);
        }
    }

    /// <summary>Takes as many words as fit off the front of the text.</summary>
    ReadOnlySpan<char> NextLine(ref ReadOnlySpan<char> rest, Font font)
    {
        var (end, lastBlank, width) = (0, 0, 0f);
        for (; end < rest.Length && rest[end] != '\n'; end++)
        {
            if (rest[end] == ' ') lastBlank = end;
            width += Stride(rest, end, font) * Size;
            if (Width <= 0 || width <= Width || (lastBlank == 0 && (!BreaksWords || end == 0))) continue;

            if (lastBlank > 0) end = lastBlank;
            break;
        }

        var line = rest[..end];
        rest = rest[end..] is [' ' or '\n', .. var next] ? next : rest[end..];
        return line;
    }
}
