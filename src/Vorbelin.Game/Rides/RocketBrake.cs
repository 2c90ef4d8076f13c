namespace Vorbelin.Game;

/// <summary>Lets the rocket slow down once it runs into the end stop, unless it is still at full thrust.</summary>
[Named("endr")]
sealed class RocketBrake : RidePart
{
    const string EndStop = "endroc";

    protected override void Collided(Node other)
    {
        if (other.Name == EndStop) Ride.RocketGoal = 0;
    }
}
