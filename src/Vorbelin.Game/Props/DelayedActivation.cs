namespace Vorbelin.Game;

/// <summary>After a while it switches an object on, with everything below it, and keeps it on.</summary>
[Named("activateWithDelay")]
sealed class DelayedActivation : Behaviour
{
    [Named("activateThis")] public required Node Target { get; set; }
    [Named("delay")] public float Delay { get; set; } = 2;

    double waited;

    protected override void Frame()
    {
        waited += Clock.Delta;
        if ((float)waited > Delay) Target.SetActiveWithDescendants(true);
    }
}
