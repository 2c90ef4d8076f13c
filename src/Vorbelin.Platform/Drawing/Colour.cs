/*
 * Holds a tint as four floats that nothing here clamps, so products, blends and fades can leave
 * the 0 to 1 range if their inputs do. Parsing goes through whole bytes, so text gives steps of
 * 1/255.
 */
using System.Globalization;

namespace Vorbelin.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads rrggbb or rrggbbaa, with or without a leading #.</summary>
    public static bool TryParse(string text, out Colour colour)
    {
        var digits = text.AsSpan().TrimStart('#');
        colour = default;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Six digits get an opaque alpha byte, so both forms unpack alike: ff8000 becomes
        // ff8000ff, read from the top byte down as 255, 128, 0, 255. Any failure above leaves the
        // colour at default, which is clear.
        if (digits.Length == 6) bits = bits << 8 | 0xff;
        colour = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
