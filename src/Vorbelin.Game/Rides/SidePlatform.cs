namespace Vorbelin.Game;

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
