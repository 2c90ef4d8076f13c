namespace Vorbelin.Game;

/// <summary>A behaviour that takes part in the rocket ride.</summary>
abstract class RidePart : Behaviour
{
    int lastAttempt = -1;

    protected Ride Ride => State<Ride>();

    /// <summary>Whether a mover may move now. The first time in each attempt, it notes its place and sets out.</summary>
    protected bool MayMove()
    {
        var ride = Ride;
        if (ride.StandsStill) return false;
        if (lastAttempt == ride.Attempt) return true;

        lastAttempt = ride.Attempt;
        ride.Changes.KeepPlace(Node);
        SetOut();
        return true;
    }

    protected virtual void SetOut() { }

    /// <summary>Runs steps that wait seconds of the ride: they wait out a pause, and a crash calls them off.</summary>
    protected void RunCountdown(IEnumerable<float> steps) => Run(InRideTime(steps, Ride));

    /// <summary>Switches the rig that the scene named, or else the one of this kind on whichever character is playing.</summary>
    protected void SwitchRig(CameraRig.Kind kind, bool on, CameraRig? named = null) =>
        Need(named ?? Stage.Need(Names.Character).BehaviourNamed(kind.Name), kind.Name).Enabled = on;

    IEnumerable<Wait> InRideTime(IEnumerable<float> steps, Ride ride)
    {
        var attempt = ride.Attempt;
        foreach (var seconds in steps)
        {
            for (var ticks = (int)(seconds * Simulation.TicksPerSecond); ticks > 0;)
            {
                yield return Wait.Frame;
                if (ride.Attempt != attempt) yield break;
                if (!ride.StandsStill && Clock.Delta > 0) ticks--;
            }
        }
    }
}
