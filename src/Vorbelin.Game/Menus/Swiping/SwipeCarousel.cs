namespace Vorbelin.Game;

/// <summary>Slides an object along the x axis, one whole unit for each swipe, between 0 and the last position.</summary>
abstract class SwipeCarousel(int last) : Behaviour
{
    const float Speed = 3;

    bool atFirst;
    bool atLast;

    [Named("swipeControl")] public required SwipeDetector Swipes { get; set; }
    [Named("player")] public required Node Slider { get; set; }
    [Named("desired")] public Vector3 Target { get; set; }

    [Named("turnSound")] public Sound? TurnSound { get; set; }
    [Named("previousArrow")] public Node? PreviousArrow { get; set; }
    [Named("nextArrow")] public Node? NextArrow { get; set; }

    /// <summary>Its bool "Moving" puts away the controls that belong to one position.</summary>
    [Named("controls")] public Animator? Controls { get; set; }

    /// <summary>The position that it stands exactly on, if any.</summary>
    protected int? Position => Slider.Position.X is var x && float.IsInteger(x) && x >= 0 && x <= last ? (int)x : null;

    [Named("previous")]
    public void TurnBack()
    {
        if (!atFirst) Turn(-1);
    }

    [Named("next")]
    public void TurnOn()
    {
        if (!atLast) Turn(1);
    }

    protected override void Frame()
    {
        if (Swipes.Gesture == Gesture.Right) TurnOn();
        else if (Swipes.Gesture == Gesture.Left) TurnBack();

        Slider.Position = Slider.Position.MovedToward(Target, Speed * Clock.Delta);

        // An end stop holds until the next position is reached, whether or not the slider stops there.
        var x = Slider.Position.X;
        atFirst = x <= 0 || (atFirst && x < 1);
        atLast = x >= last || (atLast && x > last - 1);

        PreviousArrow?.Active = Target.X > 0;
        NextArrow?.Active = Target.X < last;
        Controls?.Set("Moving", x != Target.X);
        if (Position is { } position) Show(position);
    }

    /// <summary>On every frame on which it stands on a position.</summary>
    protected abstract void Show(int position);

    void Turn(int way)
    {
        var x = float.Clamp(Target.X + way, 0, last);
        if (x != Target.X) Play(TurnSound);
        Target = Target with { X = x };
    }
}
