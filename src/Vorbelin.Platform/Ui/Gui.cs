namespace Vorbelin.Platform;

/// <summary>
/// The immediate-mode GUI: controls that a behaviour asks for anew in every tick, drawn over the scene. Rectangles are in
/// logical pixels from the top left. Each behaviour begins with the default colours, skin and matrix.
/// </summary>
public sealed class Gui(PlayerInput input)
{
    static readonly Vector2 Nowhere = new(float.NaN);

    readonly List<GuiElement> elements = [];
    Vector2 pressedAt;

    /// <summary>Tints everything.</summary>
    public Colour Colour { get; set; }

    /// <summary>Tints boxes, buttons and bars, but not their words.</summary>
    public Colour BackgroundColour { get; set; }

    public GuiSkin? Skin { get; set; }
    public Matrix3x2 Matrix { get; set; }

    /// <summary>What was asked for in the last tick.</summary>
    public IReadOnlyList<GuiElement> Elements => elements;

    public void Label(Rect area, string text) => Add(GuiKind.Label, area, text);

    public void Box(Rect area, string text) => Add(GuiKind.Box, area, text);

    public void Texture(Rect area, Picture picture) => Add(GuiKind.Texture, area, picture: picture);

    /// <summary>True in the tick in which a press that began on it ends on it.</summary>
    public bool Button(Rect area, string text, Picture? picture = null)
    {
        Add(GuiKind.Button, area, text, picture);
        return input.WasReleased(Control.Pointer)
            && area.Contains(Local(pressedAt)) && area.Contains(Local(input.PointerPosition));
    }

    /// <summary>A titled box whose content is laid out from its top left corner.</summary>
    public void Window(Rect area, string title, Action<Gui> content)
    {
        Box(area, title);
        var outer = Matrix;
        Matrix = Matrix3x2.CreateTranslation(area.Min) * outer;
        content(this);
        Matrix = outer;
    }

    /// <summary>A bar whose handle starts at a value and has a size, both within a range.</summary>
    public void HorizontalScrollBar(Rect area, float value, float size, float least, float most)
    {
        var from = float.Clamp((value - least) / (most - least), 0, 1);
        var to = float.Clamp((value + size - least) / (most - least), 0, 1);
        var height = float.Min(area.Height, (Skin ?? GuiSkin.Plain).BarHeight);
        Add(GuiKind.Track, area with { Height = height });
        if (to > from) Add(GuiKind.Handle, new(area.X + from * area.Width, area.Y, (to - from) * area.Width, height));
    }

    /// <summary>The value to which the pointer has dragged it, or else the one given.</summary>
    public float VerticalSlider(Rect area, float value, float top, float bottom)
    {
        if (input.IsHeld(Control.Pointer) && area.Contains(Local(pressedAt)))
            value = float.Lerp(top, bottom, float.Clamp((Local(input.PointerPosition).Y - area.Y) / area.Height, 0, 1));

        var y = area.Y + float.Clamp((value - top) / (bottom - top), 0, 1) * area.Height;
        Add(GuiKind.Track, area);
        Add(GuiKind.Handle, Rect.Around(new(area.Centre.X, y), new(area.Width, (Skin ?? GuiSkin.Plain).BarHeight)));
        return value;
    }

    /// <summary>A press that is held across a load belongs to no control of the new scene.</summary>
    internal void BeginScene()
    {
        elements.Clear();
        pressedAt = Nowhere;
    }

    internal void BeginTick()
    {
        elements.Clear();
        if (input.WasPressed(Control.Pointer)) pressedAt = input.PointerPosition;
    }

    internal Gui WithDefaults()
    {
        (Colour, BackgroundColour, Skin, Matrix) = (Colour.White, Colour.White, null, Matrix3x2.Identity);
        return this;
    }

    internal void Draw(Canvas canvas, bool paused)
    {
        foreach (var element in elements)
            if (!(paused && element.Skin.HidesInPause)) element.Skin.Draw(canvas, element);
    }

    Vector2 Local(Vector2 screen) => Matrix3x2.Invert(Matrix, out var back) ? Vector2.Transform(screen, back) : Nowhere;

    void Add(GuiKind kind, Rect area, string text = "", Picture? picture = null) =>
        elements.Add(new(kind, area, text, picture, Colour, BackgroundColour, Skin ?? GuiSkin.Plain, Matrix));
}

public enum GuiKind { Label, Box, Button, Texture, Track, Handle }

public readonly record struct GuiElement(
    GuiKind Kind, Rect Area, string Text, Picture? Picture,
    Colour Colour, Colour BackgroundColour, GuiSkin Skin, Matrix3x2 Matrix)
{
    public Rect OnScreen => Rect.Between(Vector2.Transform(Area.Min, Matrix), Vector2.Transform(Area.Max, Matrix));
}
