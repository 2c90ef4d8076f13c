using System.Runtime.InteropServices;

namespace Vorbelin.Platform;

/// <summary>One picture of the screen: quads from back to front, in logical pixels from the top left.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];

    /// <summary>The logical size of the screen.</summary>
    public Vector2 ScreenSize { get; private set; }

    /// <summary>
    /// Device pixels to a logical pixel, which the host sets so that text is drawn from glyphs of the right size.
    /// </summary>
    public float PixelScale { get; set; } = 0.5f;

    /// <summary>The colour behind everything.</summary>
    public Colour Background { get; private set; }

    /// <summary>The part of the screen that the camera fills. The rest is bars.</summary>
    public Rect Viewport { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>
    /// If given a list, it keeps in it the visual that drew each quad, or null for the immediate-mode GUI, so that one can
    /// ask where an object lies on the screen as drawn.
    /// </summary>
    public List<Visual?>? Drawers { get; init; }

    /// <summary>The visual whose quads come now.</summary>
    internal Visual? Drawing { get; set; }

    public void Begin(Vector2 screenSize, Rect viewport, Colour background)
    {
        (ScreenSize, Viewport, Background) = (screenSize, viewport, background);
        quads.Clear();
        Drawers?.Clear();
        Drawing = null;
    }

    /// <summary>Makes this list the same picture as another.</summary>
    public void CopyFrom(DrawList other)
    {
        (ScreenSize, Viewport, Background) = (other.ScreenSize, other.Viewport, other.Background);
        quads.Clear();
        quads.AddRange(other.quads);

        // A list that keeps who drew each quad keeps it for the copy too, or says that nobody is known.
        if (Drawers is null) return;
        Drawers.Clear();
        if (other.Drawers is { Count: var count } drawers && count == other.quads.Count) Drawers.AddRange(drawers);
        else Drawers.AddRange(Enumerable.Repeat<Visual?>(null, other.quads.Count));
    }

    /// <summary>Adds a quad, unless it is clear or lies off the screen.</summary>
    public void Add(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.TopLeft, quad.TopRight), Vector2.Min(quad.BottomRight, quad.BottomLeft));
        var max = Vector2.Max(Vector2.Max(quad.TopLeft, quad.TopRight), Vector2.Max(quad.BottomRight, quad.BottomLeft));
        if ((quad.Top.A > 0 || quad.Bottom.A > 0) && Rect.Between(min, max).Overlaps(Viewport))
        {
            quads.Add(quad);
            Drawers?.Add(Drawing);
        }
    }
}

/// <summary>A region of an atlas page, or with no page a plain fill, tinted from its top edge to its bottom edge.</summary>
public readonly record struct Quad(
    string? Page, Rect Region,
    Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft,
    Colour Top, Colour Bottom, Blend Blend = Blend.Normal);

public enum Blend { Normal, Add }
