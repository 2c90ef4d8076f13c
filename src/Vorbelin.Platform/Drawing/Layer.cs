namespace Vorbelin.Platform;

/// <summary>
/// A parallax layer: a far picture that repeats sideways, keeps its size at every zoom and slides slowly as the camera
/// moves. Its object's position is where it stands on the screen, in units from the middle of the bottom edge.
/// </summary>
public sealed class Layer : Visual
{
    [Named("picture")] public required Picture Picture { get; init; }

    /// <summary>The camera position at which it stands where its object says.</summary>
    [Named("home")] public Vector2 Home { get; init; } = new(0, 10);

    /// <summary>How far it slides for each unit that the camera moves.</summary>
    [Named("drift")] public Vector2 Drift { get; init; }

    /// <summary>Units a second that it slides by itself.</summary>
    [Named("wind")] public float Wind { get; init; }

    /// <summary>Whether it repeats up and down too.</summary>
    [Named("stacks")] public bool Stacks { get; init; }

    /// <summary>The colour that continues it downward.</summary>
    [Named("fill")] public Colour? Below { get; init; }

    /// <summary>Its tint by the camera's height.</summary>
    [Named("fade")] public Gradient? Fade { get; init; }

    internal override void Draw(Canvas canvas, in Placement place)
    {
        if (canvas.Overview is not null) return;

        var view = canvas.List.Viewport;
        var tint = place.Tint * (Fade?.At(canvas.Eye.Y) ?? Colour.White);
        var scale = float.Abs(place.ToWorld.M11);
        var size = Picture.Size * scale;
        var units = place.ToWorld.Translation - (canvas.Eye - Home) * Drift;
        var blown = (float)(Wind * Picture.PixelsPerUnit * place.Time % size.X);
        var corner = new Vector2(view.Centre.X + blown, view.Max.Y)
            + units * new Vector2(1, -1) * Picture.PixelsPerUnit - Picture.Pivot * scale;

        var left = corner.X - float.Ceiling((corner.X - view.X) / size.X) * size.X;
        var top = Stacks ? corner.Y - float.Ceiling((corner.Y - view.Y) / size.Y) * size.Y : corner.Y;
        if (Below is { } below && top + size.Y < view.Max.Y)
            canvas.Draw(null, Rect.Between(new(view.X, top + size.Y - 2), view.Max), Matrix3x2.Identity, below * tint);
        for (var y = top; y < view.Max.Y && (Stacks || y == top); y += size.Y)
            for (var x = left; x < view.Max.X; x += size.X)
                canvas.Draw(Picture, new(x, y, size.X, size.Y), Matrix3x2.Identity, tint, Blend);
    }
}
