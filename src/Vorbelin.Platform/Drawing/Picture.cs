namespace Vorbelin.Platform;

/// <summary>A baked picture: a region of an atlas page. Lengths are in art pixels, whatever it was baked at.</summary>
/// <param name="Name">The SVG's path below content/art, without its ending.</param>
/// <param name="Page">The atlas page that holds it.</param>
/// <param name="Region">Where it lies on the page, as fractions from the top left.</param>
/// <param name="Size">Its width and height.</param>
/// <param name="Pivot">The point that stands on its object, from the top left.</param>
/// <param name="Slice">The ends and corners that keep their size when it is given another.</param>
public sealed record Picture(string Name, string Page, Rect Region, Vector2 Size, Vector2 Pivot, Borders Slice)
{
    /// <summary>At camera size 10 an art pixel is a logical pixel.</summary>
    public const float PixelsPerUnit = 96;
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
