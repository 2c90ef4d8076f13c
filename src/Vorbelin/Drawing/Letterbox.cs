namespace Vorbelin.Desktop;

/// <summary>The logical screen, as large as it fits in the middle of a frame of another size or shape.</summary>
readonly record struct Letterbox(Vector2 Screen, Vector2 Frame)
{
    public float Scale { get; } = Math.Min(Frame.X / Screen.X, Frame.Y / Screen.Y);

    public Vector2 ToFrame(Vector2 onScreen) => (onScreen - Screen / 2) * Scale + Frame / 2;

    public Vector2 ToScreen(Vector2 inFrame) => (inFrame - Frame / 2) / Scale + Screen / 2;
}
