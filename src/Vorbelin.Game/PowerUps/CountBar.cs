namespace Vorbelin.Game;

/// <summary>A bar that shows a count given by the scene.</summary>
[Named("scorůů")]
sealed class CountBar : Behaviour
{
    [Named("timerThreeT")] public int Count { get; set; }
    [Named("scrolls")] public required ScrollBar Bar { get; set; }

    protected override void Frame() => Bar.Share = (float)Count / PowerUp.FullCount;
}
