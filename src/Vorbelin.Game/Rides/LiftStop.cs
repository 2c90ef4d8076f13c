namespace Vorbelin.Game;

/// <summary>Stops the launch platform and the lift as the character passes.</summary>
[Named("Nextsnlvl385")]
sealed class LiftStop : RidePart
{
    [Named("targetObj")] public LaunchPlatform? Platform { get; set; }
    [Named("targetObj1")] public Lift? Lift { get; set; }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;
        Ride.Changes.Enable(Platform, false);
        Ride.Changes.Enable(Lift, false);
    }
}
