namespace Vorbelin.Game;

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
