using SkiaSharp;

namespace Vorbelin.Bake;

/// <summary>Pixels as red, green, blue and alpha bytes, the colours premultiplied so that they can be averaged.</summary>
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

    /// <summary>Copies another in and repeats its edge pixels around it, so that filtering never reaches a neighbour.</summary>
    public void Paste(Bitmap other, int left, int top, int margin)
    {
        for (var y = -margin; y < other.Height + margin; y++)
            for (var x = -margin; x < other.Width + margin; x++)
            {
                var from = other.At(Math.Clamp(x, 0, other.Width - 1), Math.Clamp(y, 0, other.Height - 1));
                other.bytes.AsSpan(from, Channels).CopyTo(bytes.AsSpan(At(left + x, top + y)));
            }
    }

    public Bitmap Halved()
    {
        var half = new Bitmap(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
            for (var x = 0; x < half.Width; x++)
            {
                var (upper, lower, to) = (At(2 * x, 2 * y), At(2 * x, 2 * y + 1), half.At(x, y));
                for (var end = to + Channels; to < end; to++, upper++, lower++)
                    half.bytes[to] = (byte)((bytes[upper] + bytes[upper + Channels] + bytes[lower] + bytes[lower + Channels] + 2) / 4);
            }

        return half;
    }

    /// <summary>Writes a PNG with straight alpha.</summary>
    public void Save(string file)
    {
        var straight = new byte[bytes.Length];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var at = At(x, y);
                if (bytes[at + Alpha] == byte.MaxValue) bytes.AsSpan(at, Alpha).CopyTo(straight.AsSpan(at));
                // Filtering mixes in the colour of clear pixels too. Given that of their neighbours, they leave no fringe.
                else AverageColour(x, y, reach: bytes[at + Alpha] == 0 ? 1 : 0, straight.AsSpan(at));
                straight[at + Alpha] = bytes[at + Alpha];
            }

        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), straight);
        using var pixels = image.PeekPixels();
        using var stream = File.Create(file);
        if (!pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"Could not write {file}");
    }

    void AverageColour(int x, int y, int reach, Span<byte> colour)
    {
        int red = 0, green = 0, blue = 0, alpha = 0;
        for (var row = Math.Max(y - reach, 0); row <= Math.Min(y + reach, height - 1); row++)
            for (int at = At(Math.Max(x - reach, 0), row), last = At(Math.Min(x + reach, width - 1), row); at <= last; at += Channels)
                (red, green, blue, alpha) = (red + bytes[at], green + bytes[at + 1], blue + bytes[at + 2], alpha + bytes[at + Alpha]);

        if (alpha > 0) (colour[0], colour[1], colour[2]) = (Straighten(red), Straighten(green), Straighten(blue));

        byte Straighten(int sum) => (byte)Math.Min(byte.MaxValue, (sum * byte.MaxValue + alpha / 2) / alpha);
    }

    int At(int x, int y) => (y * width + x) * Channels;
}
