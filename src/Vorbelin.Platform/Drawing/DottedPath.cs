namespace Vorbelin.Platform;

/// <summary>
/// A row of dots that a behaviour lays out from its object, such as the way that something is about to fly. The dots
/// shrink and fade along the row. It holds a fixed number of them, so laying them out anew on every tick costs nothing.
/// </summary>
public sealed class DottedPath : Visual
{
    const int MostDots = 48;

    readonly Vector2[] dots = new Vector2[MostDots];

    [Named("picture")] public Picture? Picture { get; init; }

    /// <summary>The width of the first dot in units.</summary>
    [Named("size"), AboveZero] public float Size { get; init; } = 0.4f;

    /// <summary>The share of its width that the last dot keeps. It keeps more of its opacity, so that the row stays bright.</summary>
    [Named("taper")] public float Taper { get; init; } = 0.5f;

    /// <summary>A picture on the same object that it is the look of: while that is off, no dot is drawn.</summary>
    [Named("with")] public Sprite? ShownWith { get; init; }

    /// <summary>How much wider than the first dot the last one is drawn where the way meets something.</summary>
    [Named("mark")] public float MarkSize { get; init; } = 1.5f;

    public int Count { get; private set; }

    /// <summary>Whether the way ends on something that it would meet, which the last dot marks.</summary>
    public bool EndsOnSomething { get; set; }

    public bool IsFull => Count == MostDots;

    /// <summary>Where each dot lies, from its object, in units of the world.</summary>
    public ReadOnlySpan<Vector2> Dots => dots.AsSpan(0, Count);

    public void Clear() => (Count, EndsOnSomething) = (0, false);

    /// <summary>Adds a dot at the end of the row, if there is room.</summary>
    public void Add(Vector2 fromObject)
    {
        if (Count < MostDots) dots[Count++] = fromObject;
    }

    internal override void Draw(Canvas canvas, in Placement place)
    {
        if (ShownWith is { IsLive: false }) return;

        var origin = place.ToWorld.Translation;
        for (var index = 0; index < Count; index++)
        {
            var along = Count > 1 ? index / (Count - 1f) : 0;
            var share = float.Lerp(1, Taper, along);
            var mark = EndsOnSomething && index == Count - 1;
            var half = new Vector2(Size * (mark ? MarkSize : share) * Picture.PixelsPerUnit / 2);
            var toScreen = Placement.ArtToUnits * Matrix3x2.CreateTranslation(origin + dots[index]) * place.View;
            canvas.Draw(Picture, Rect.Between(-half, half), toScreen, place.Tint.Faded(mark ? 1 : float.Lerp(1, share, 0.5f)), Blend);
        }
    }
}
