namespace Vorbelin.Game;

/// <summary>Cuts the thrust as the rocket passes. It then coasts for 15 seconds and 112.5 units.</summary>
[Named("Nextsnlvl384")]
sealed class ThrustCut : RidePart
{
    [Named("Games")] public Node? Hidden { get; set; }

    protected override void Touched(Node other)
    {
        if (other.Name != Names.Rocket) return;
        Ride.HintIsArmed = Ride.FullThrust = false;
        Ride.RocketGoal = 0;
        Ride.Changes.Show(Hidden, false);
    }
}
