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

/// <summary>Shoots upward a second after it is switched on, and sideways once a trigger says so.</summary>
[Named("acele4")]
sealed class SidePlatform : RidePart
{
    const float Speed = 15;

    protected override void SetOut() => RunCountdown(Rise());

    protected override void Frame()
    {
        if (!MayMove()) return;

        var ride = Ride;
        if (ride.SidePlatformRises) Node.Position += Node.Up * ride.SidePlatformSpeed * Clock.Delta;
        if (!ride.SidePlatformSlides) return;
        ride.SidePlatformRises = false;
        Node.Position += Node.Right * ride.SidePlatformSpeed * Clock.Delta;
    }

    IEnumerable<float> Rise()
    {
        Ride.SidePlatformSpeed = Speed;
        yield return 1;
        Ride.SidePlatformRises = true;
    }
}

/// <summary>Rises steadily from a second after it is switched on.</summary>
[Named("acele2")]
sealed class Lift : RidePart
{
    protected override void SetOut() => RunCountdown(Rise());

    protected override void Frame()
    {
        if (!MayMove()) return;
        Node.Position += Node.Up * Ride.LiftSpeed * Clock.Delta;
        if (Ride.LiftSpeed < Ride.LiftGoal) Ride.LiftSpeed++;
    }

    IEnumerable<float> Rise()
    {
        yield return 1;
        Ride.LiftGoal = 2;
    }
}

/// <summary>Hangs in the air until the rocket passes a release trigger.</summary>
[Named("strocket")]
sealed class HeldBody : RidePart
{
    protected override void Start() => Node.Get<Body>().IsKinematic = true;

    protected override void Frame()
    {
        if (Ride.ReleasesBody && Node.Get<Body>() is { IsKinematic: true } body) Ride.Changes.Release(body);
    }
}
