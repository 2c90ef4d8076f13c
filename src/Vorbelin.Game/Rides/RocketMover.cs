namespace Vorbelin.Game;

/// <summary>Flies the rocket at full speed, and once the thrust is cut slows it by one unit a second, every second.</summary>
[Named("acele3")]
sealed class RocketMover : RidePart
{
    const float FullSpeed = 15;

    protected override void PhysicsStep()
    {
        if (!MayMove()) return;

        var ride = Ride;
        if (ride.RocketFlies) Node.Position += Node.Up * ride.RocketSpeed * Clock.Step;
        if (ride.FullThrust) ride.RocketSpeed = ride.RocketGoal = FullSpeed;
        if (ride.RocketSpeed > ride.RocketGoal) ride.RocketSpeed -= Clock.Step;
    }
}
