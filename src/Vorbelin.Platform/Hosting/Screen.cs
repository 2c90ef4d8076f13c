namespace Vorbelin.Platform;

/// <summary>The logical screen. The host scales it into its window.</summary>
public sealed class Screen
{
    const int ShortSide = 1080;
    const int LongSide = 1920;

    /// <summary>It outlives a scene load.</summary>
    public Orientation Orientation { get; set; }

    public int Width => Orientation == Orientation.Portrait ? ShortSide : LongSide;
    public int Height => Orientation == Orientation.Portrait ? LongSide : ShortSide;
    public Vector2 Size => new(Width, Height);
}

public enum Orientation { Portrait, Landscape }
