namespace Vorbelin.Game;

/// <summary>Turns each press into one gesture of one frame: a swipe once it has gone far enough, or else a tap.</summary>
[Named("Swipe", "Swipe2")]
sealed class SwipeDetector : Behaviour
{
    const float SwipePixels = 100;

    Vector2? pressedAt;

    public Gesture Gesture { get; private set; }

    [Named("Tap")] public bool Tapped => Gesture == Gesture.Tap;

    [NamedEach("SwipeLeft", "SwipeRight", "SwipeUp", "SwipeDown")]
    public bool[] Swipes => [Gesture == Gesture.Left, Gesture == Gesture.Right, Gesture == Gesture.Up, Gesture == Gesture.Down];

    /// <summary>How far the press has gone while it is neither yet, in pixels with y up.</summary>
    [Named("SwipeDelta")] public Vector2 Travel { get; private set; }

    protected override void Frame()
    {
        (Gesture, Travel) = (Gesture.None, Vector2.Zero);
        if (Input.WasPressed(Control.Pointer)) pressedAt = Input.PointerPosition;
        if (pressedAt is not { } start) return;

        var travel = (Input.PointerPosition - start) * new Vector2(1, -1);
        if (!Input.IsHeld(Control.Pointer)) Gesture = Gesture.Tap;
        else if (travel.Length() > SwipePixels) Gesture = SwipeAlong(travel);
        else Travel = travel;

        if (Gesture != Gesture.None) pressedAt = null;
    }

    static Gesture SwipeAlong(Vector2 travel) => float.Abs(travel.X) > float.Abs(travel.Y)
        ? travel.X < 0 ? Gesture.Right : Gesture.Left
        : travel.Y > 0 ? Gesture.Up : Gesture.Down;
}
