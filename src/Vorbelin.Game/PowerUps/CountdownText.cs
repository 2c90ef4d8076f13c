namespace Vorbelin.Game;

/// <summary>A number of its own, which the character's touch sets running down if it is at the full count.</summary>
[Named("timeleft2")]
sealed class CountdownText : Behaviour
{
    [Named("timerThreeT")] public int Count { get; set; } = 5;
    [Named("textMesh")] public required Text Label { get; set; }

    protected override void Frame() => Label.Show(Count);

    protected override void Touched(Node other)
    {
        if (other.Tag == Tags.Player && Count == PowerUp.FullCount) Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        yield return Wait.Seconds(1);
        while (Count > 0)
        {
            yield return Wait.Seconds(0.1f);
            if (Count > 0) Count--;
        }
    }
}
