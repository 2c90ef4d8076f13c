using SkiaSharp;
using Shaping = HarfBuzzSharp;

namespace Vorbelin.Bake;

/// <summary>Bakes white glyphs, plain and outlined, at sizes close enough that text is never far from one of them.</summary>
static class FontBaker
{
    /// <summary>How far the outline reaches beyond a glyph, in em.</summary>
    const float OutlineReach = 0.09f;

    /// <summary>Shapes are taken at this size, at which no hinting bends them.</summary>
    const float Em = 2048;

    static readonly int[] PixelsPerEm = [14, 18, 24, 32, 42, 56, 76, 108, 160];

    static readonly char[] Characters =
        [.. Range(' ', '~'), .. Range('\u00a0', 'ÿ'), .. "ČčĎďĚěŇňŘřŠšŤťŮůŽž‘’‚“”„–—…•−←↑→↓"];

    public static void Bake(string outFolder)
    {
        var face = InterPackage.ReadFace("Inter-Bold.ttf");
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(face));
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var shapes = Characters.Select(character => (Character: character, Path: font.GetGlyphPath(font.GetGlyph(character))))
            .Where(shape => shape.Path is { IsEmpty: false }).ToList();

        var atlas = new Atlas(outFolder, reductions: 0);
        atlas.Note(["font", font.Metrics.CapHeight / Em, .. PixelsPerEm.Cast<object>()]);
        foreach (var character in Characters) atlas.Note("advance", (int)character, font.MeasureText([character]) / Em);
        NoteKerning(face, atlas);

        // English needs only the first group, so the pages of the second are seldom loaded.
        foreach (var size in PixelsPerEm)
            foreach (var group in shapes.GroupBy(shape => char.IsAscii(shape.Character)))
                atlas.Add(from shape in @group
                          from outlined in (bool[])[false, true]
                          select Paint(shape.Character, shape.Path, size, outlined));
        atlas.Save();
    }

    static Atlas.Entry Paint(char character, SKPath path, int size, bool outlined)
    {
        var reach = outlined ? OutlineReach * Em : 0;
        var bounds = SKRect.Inflate(path.TightBounds, reach, reach);
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(size / Em, size / Em).MapRect(bounds), outwards: true);
        box.Inflate(1, 1);

        var bitmap = Bitmap.Paint(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(size / Em);
            canvas.DrawPath(path, paint);
            if (!outlined) return;

            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, 2 * reach, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        });
        return new(bitmap, outlined ? "outline" : "glyph", (int)character, size, box.Left, box.Top);
    }

    /// <summary>Notes for each character which ones it moves when they follow, and how far in thousandths of an em.</summary>
    static void NoteKerning(byte[] faceFile, Atlas atlas)
    {
        // A blob made from a stream points into an array that the collector may move or free. Skia's copy stays put.
        using var bytes = SKData.CreateCopy(faceFile);
        using var blob = new Shaping.Blob(bytes.Data, faceFile.Length, Shaping.MemoryMode.ReadOnly);
        using var face = new Shaping.Face(blob, 0);
        using var font = new Shaping.Font(face);
        using var buffer = new Shaping.Buffer();
        Shaping.Feature[] noSubstitutions = [Shaping.Feature.Parse("-calt"), Shaping.Feature.Parse("-liga")];
        font.SetScale(1000, 1000);

        foreach (var left in Characters)
        {
            List<object> line = ["kerning", (int)left];
            foreach (var right in Characters)
            {
                buffer.ClearContents();
                buffer.AddUtf16($"{left}{right}");
                buffer.GuessSegmentProperties();
                font.Shape(buffer, noSubstitutions);
                var shift = buffer.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
                if (Math.Abs(shift) >= 10) line.AddRange((int)right, shift);
            }

            atlas.Note([.. line]);
        }
    }

    /// <summary>The soft hyphen is left out: it has no shape of its own.</summary>
    static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code).Where(character => character != '\u00ad');
}
