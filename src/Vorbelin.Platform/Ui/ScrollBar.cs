namespace Vorbelin.Platform;

/// <summary>A bar with a handle that covers a share of it. With the handle at the left it is a gauge.</summary>
public sealed class ScrollBar : Visual
{
    [Named("size")] public required Vector2 Size { get; init; }
    [Named("track")] public Picture? Track { get; init; }

    /// <summary>The handle's picture, which takes the tint.</summary>
    [Named("handle")] public Picture? Handle { get; init; }

    /// <summary>How much of the bar the handle covers, from 0 to 1.</summary>
    [Named("share")] public float Share { get; set => field = float.Clamp(value, 0, 1); } = 1;

    /// <summary>Where the handle is, from 0 at the left to 1 at the right.</summary>
    [Named("value")] public float Value { get; set; }

    internal override void Draw(Canvas canvas, in Placement place)
    {
        var box = Rect.Around(default, Size * Picture.PixelsPerUnit);
        if (Track is not null) canvas.Draw(Track, box, place.ArtToScreen, Colour.White.Faded(place.Tint.A));
        var handle = box with { X = box.X + Value * (1 - Share) * box.Width, Width = Share * box.Width };
        if (Share > 0) canvas.Draw(Handle, handle, place.ArtToScreen, place.Tint);
    }
}
