/*
 * Holds the pixels that the bakers paint and turns them into PNG bytes. A picture is painted with
 * premultiplied colours, may be extruded and halved in that form, and is straightened just before
 * it is pasted or encoded. The order matters: averaging premultiplied pixels weighs each colour by
 * its alpha, which straight ones would not do. Apart from Paste, which writes into its own bitmap,
 * the steps return a new one.
 */
using SkiaSharp;

namespace Vorbelin.Bake;

/// <summary>Pixels as red, green, blue and alpha bytes. The colours are premultiplied until they are straightened.</summary>
sealed class Bitmap(int width, int height)
{
    const int Channels = 4, Alpha = 3;

    readonly byte[] bytes = new byte[width * height * Channels];

    public int Width => width;
    public int Height => height;

    public static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(surface);
        canvas.Clear();
        paint(canvas);

        var bitmap = new Bitmap(width, height);
        surface.GetPixelSpan().CopyTo(bitmap.bytes);
        return bitmap;
    }

    /// <summary>With its edge pixels repeated around it, so that filtering never reaches a neighbour on the page.</summary>
    public Bitmap Extruded(int margin)
    {
        var larger = new Bitmap(width + 2 * margin, height + 2 * margin);
        // Clamping maps the margin onto the nearest edge pixel: with a margin of 4 and a width of
        // 8, columns 0 to 3 repeat column 0, and 12 to 15 repeat column 7.
        for (var y = 0; y < larger.Height; y++)
            for (var x = 0; x < larger.Width; x++)
                Pixel(Math.Clamp(x - margin, 0, width - 1), Math.Clamp(y - margin, 0, height - 1)).CopyTo(larger.Pixel(x, y));
        return larger;
    }

    /// <summary>
    /// Averages blocks of 2 x 2. One opaque red pixel among three clear ones gives 255 / 4 = 63.75,
    /// stored as 64, for both red and alpha. An odd last row or column is left out.
    /// </summary>
    public Bitmap Halved()
    {
        var half = new Bitmap(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
            for (var x = 0; x < half.Width; x++)
                Write(Sum(2 * x, 2 * y, 2 * x + 1, 2 * y + 1) / 4, half.Pixel(x, y));
        return half;
    }

    /// <summary>With straight alpha. Filtering mixes in clear pixels too, so they take the colour of those beside them.</summary>
    public Bitmap Straightened()
    {
        var straight = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var alpha = Pixel(x, y)[Alpha];
                var reach = alpha == 0 ? 1 : 0;
                var sum = Sum(x - reach, y - reach, x + reach, y + reach);
                // Dividing by alpha undoes the premultiplying: red 32 at alpha 128 becomes 63.75,
                // stored as 64. A clear pixel takes the mean of its neighbours weighted by alpha
                // but stays clear, and with only clear ones around it remains zero.
                if (sum.W > 0) Write((sum * byte.MaxValue / sum.W) with { W = alpha }, straight.Pixel(x, y));
            }

        return straight;
    }

    /// <summary>
    /// Copies whole rows without blending or clipping, so the other bitmap must fit: a row that is
    /// too wide would run on into the next.
    /// </summary>
    public void Paste(Bitmap other, int left, int top)
    {
        for (var y = 0; y < other.Height; y++)
            other.bytes.AsSpan(other.At(0, y), other.Width * Channels).CopyTo(bytes.AsSpan(At(left, top + y)));
    }

    /// <summary>Straightened pixels as the bytes of a PNG file.</summary>
    public byte[] AsPng()
    {
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new IOException($"Could not encode {width} x {height} pixels");
    }

    /// <summary>
    /// Both ends are included, and whatever lies outside the bitmap is skipped, so callers may
    /// reach past its edges.
    /// </summary>
    Vector4 Sum(int left, int top, int right, int bottom)
    {
        var sum = Vector4.Zero;
        for (var y = Math.Max(top, 0); y <= Math.Min(bottom, height - 1); y++)
            for (int at = At(Math.Max(left, 0), y), last = At(Math.Min(right, width - 1), y); at <= last; at += Channels)
                sum += new Vector4(bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + Alpha]);
        return sum;
    }

    static void Write(Vector4 levels, Span<byte> pixel)
    {
        // Rounds first because the cast alone would cut 63.75 down to 63.
        levels = Vector4.Round(Vector4.Min(levels, new(byte.MaxValue)));
        (pixel[0], pixel[1], pixel[2], pixel[Alpha]) = ((byte)levels.X, (byte)levels.Y, (byte)levels.Z, (byte)levels.W);
    }

    Span<byte> Pixel(int x, int y) => bytes.AsSpan(At(x, y), Channels);

    int At(int x, int y) => (y * width + x) * Channels;
}
