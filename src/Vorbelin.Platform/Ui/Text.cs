namespace Vorbelin.Platform;

/// <summary>Words or a number on an object, in the world or on a panel.</summary>
public sealed class Text : Visual
{
    int? number;

    [Named("value")] public string Value { get; set => (field, number) = (value, null); } = "";

    /// <summary>The height of an em in units.</summary>
    [Named("size")] public float Size { get; init; } = 0.6f;

    [Named("outline")] public Colour? Outline { get; init; }
    [Named("align")] public Alignment Alignment { get; init; }

    /// <summary>Whether it hangs below its object, as text that grows should. Otherwise it is centred on it.</summary>
    [Named("top")] public bool FromTop { get; init; }

    /// <summary>The width in units at which lines break.</summary>
    [Named("wrap")] public float WrapWidth { get; init; }

    /// <summary>The width in units that a single line shrinks to stay within.</summary>
    [Named("fit")] public float FitWidth { get; init; }

    /// <summary>Shows a number. Showing the same one again costs nothing.</summary>
    public void Show(int value)
    {
        if (number != value) (Value, number) = (value.ToString(), value);
    }

    internal override void Draw(Canvas canvas, in Placement place)
    {
        var size = FitWidth > 0 ? float.Min(Size, FitWidth / Lettering.WidthOf(Value, canvas.Font)) : Size;
        var outline = Outline?.Faded(place.Tint.A);
        new Lettering(size * Picture.PixelsPerUnit, Alignment, WrapWidth * Picture.PixelsPerUnit, FromTop, place.Tint, outline)
            .Draw(canvas, Value, place.ArtToScreen);
    }
}
