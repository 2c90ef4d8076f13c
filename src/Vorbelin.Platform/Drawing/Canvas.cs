namespace Vorbelin.Platform;

/// <summary>Turns pictures into quads. Boxes are in art pixels with y down, and a transform takes them to the screen.</summary>
public sealed class Canvas(Content content)
{
    public DrawList List { get; private set; } = null!;
    public Font Font => content.Artwork.Font;

    /// <summary>Where in the world the camera is.</summary>
    public Vector2 Eye { get; private set; }

    /// <summary>The piece of the world that is drawn, if this is a map and not the screen.</summary>
    public Rect? Overview { get; private set; }

    /// <summary>For adding to a picture that has been begun.</summary>
    public static Canvas Over(DrawList list, Content content) => new(content) { List = list };

    internal void Begin(DrawList list, Vector2 eye, Rect? overview) => (List, Eye, Overview) = (list, eye, overview);

    public void Fill(Rect box, in Matrix3x2 toScreen, Colour top, Colour bottom, Blend blend = Blend.Normal) =>
        Add(null, default, box, toScreen, top, bottom, blend);

    public void Region(string page, Rect region, Rect box, in Matrix3x2 toScreen, Colour tint, Blend blend = Blend.Normal) =>
        Add(page, region, box, toScreen, tint, tint, blend);

    /// <summary>
    /// Fills a box with a picture, or with none with a plain colour. A sliced picture keeps its ends and corners and
    /// repeats the parts between them; any other is scaled.
    /// </summary>
    public void Draw(Picture? picture, Rect box, in Matrix3x2 toScreen, Colour tint, Blend blend = Blend.Normal)
    {
        if (picture is null) Fill(box, toScreen, tint, tint, blend);
        else if (picture.Slice == default) Region(picture.Page, picture.Region, box, toScreen, tint, blend);
        else if (Visible(toScreen) is { } visible && visible.Overlaps(box))
        {
            var across = new Slices(picture.Size.X, picture.Slice.Left, picture.Slice.Right, box.X, box.Width);
            var down = new Slices(picture.Size.Y, picture.Slice.Top, picture.Slice.Bottom, box.Y, box.Height);
            var page = picture.Region;
            for (var row = down.IndexAt(visible.Y); row <= down.IndexAt(visible.Max.Y); row++)
                for (var column = across.IndexAt(visible.X); column <= across.IndexAt(visible.Max.X); column++)
                {
                    var (x, y) = (across[column], down[row]);
                    if (x.Length <= 0 || y.Length <= 0) continue;
                    var region = new Rect(
                        page.X + x.From * page.Width, page.Y + y.From * page.Height, x.Share * page.Width, y.Share * page.Height);
                    Region(picture.Page, region, new(x.Start, y.Start, x.Length, y.Length), toScreen, tint, blend);
                }
        }
    }

    /// <summary>A straight stroke between two points of the screen.</summary>
    public void Stroke(
        Picture? picture, Vector2 from, Vector2 to, float fromWidth, float toWidth, Colour fromTint, Colour toTint, Blend blend)
    {
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Direction / 2;
        List.Add(new(picture?.Page, picture?.Region ?? default,
            from + side * fromWidth, from - side * fromWidth, to - side * toWidth, to + side * toWidth, fromTint, toTint, blend));
    }

    /// <summary>The box that holds all that can be seen through a transform, or null if it flattens everything.</summary>
    public Rect? Visible(in Matrix3x2 toScreen)
    {
        if (!Matrix3x2.Invert(toScreen, out var back)) return null;
        var half = List.Viewport.Size / 2;
        var reach = Vector2.Abs(back.X) * half.X + Vector2.Abs(back.Y) * half.Y;
        return Rect.Around(Vector2.Transform(List.Viewport.Centre, back), 2 * reach);
    }

    void Add(string? page, Rect region, Rect box, in Matrix3x2 toScreen, Colour top, Colour bottom, Blend blend) => List.Add(new(
        page, region,
        Vector2.Transform(box.Min, toScreen), Vector2.Transform(new(box.Max.X, box.Y), toScreen),
        Vector2.Transform(box.Max, toScreen), Vector2.Transform(new(box.X, box.Max.Y), toScreen),
        top, bottom, blend));
}
