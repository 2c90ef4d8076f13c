namespace Vorbelin.Platform;

/// <summary>How the controls of the immediate-mode GUI look. A control without a picture is a plain dark fill.</summary>
public sealed class GuiSkin
{
    public static readonly GuiSkin Plain = new();

    static readonly Colour PlainFill = new(0.17f, 0.13f, 0.25f, 0.85f);

    /// <summary>In logical pixels.</summary>
    [Named("textSize")] public float TextSize { get; init; } = 28;

    [Named("textColour")] public Colour TextColour { get; init; } = Colour.White;
    [Named("outline")] public Colour? Outline { get; init; }

    /// <summary>Where a label's words stand in its rectangle.</summary>
    [Named("align")] public Alignment Alignment { get; init; } = Alignment.Left;

    [Named("box")] public Picture? Box { get; init; }
    [Named("button")] public Picture? Button { get; init; }
    [Named("track")] public Picture? Track { get; init; }
    [Named("handle")] public Picture? Handle { get; init; }
    [Named("barHeight")] public float BarHeight { get; init; } = 40;

    /// <summary>The GUI lies over everything, so a gauge with this leaves the screen to the pause panel.</summary>
    [Named("hidesInPause")] public bool HidesInPause { get; init; }

    internal void Draw(Canvas canvas, in GuiElement element)
    {
        var (area, tint) = (element.Area, element.Colour * element.BackgroundColour);
        var back = element.Kind switch { GuiKind.Box => Box, GuiKind.Button => Button, GuiKind.Track => Track, _ => Handle };
        if (element.Kind is not (GuiKind.Label or GuiKind.Texture))
            canvas.Draw(back, area, element.Matrix, back is null && element.Kind != GuiKind.Handle ? PlainFill : tint);
        if (element.Picture is not null) canvas.Draw(element.Picture, area, element.Matrix, element.Colour);

        var alignment = element.Kind == GuiKind.Label ? Alignment : Alignment.Centre;
        var centred = element.Kind == GuiKind.Button;
        var origin = new Vector2(
            alignment switch { Alignment.Left => area.X, Alignment.Right => area.Max.X, _ => area.Centre.X },
            centred ? area.Centre.Y : area.Y + TextSize / 4);
        new Lettering(TextSize, alignment, area.Width, !centred, TextColour * element.Colour, Outline)
            .Draw(canvas, element.Text, Matrix3x2.CreateTranslation(origin) * element.Matrix);
    }
}
