/*
 * A landing by the character starts Countdown, which sets goals in the shared Ride state, while
 * Frame moves the platform and brings its speed up to the goal. At lift-off Countdown starts the
 * rocket through the same state, then hands the camera to the flight rig and switches the platform
 * off. Scene changes go through Ride.Changes, so that Ride.Rewind can undo them.
 */
namespace Vorbelin.Game;

/// <summary>Lifts the character up beside the rocket, and counts down to lift-off.</summary>
[Named("acele")]
sealed class LaunchPlatform : RidePart
{
    [Named("hundred")] public Template? LiftOffEffect { get; set; }
    [Named("Spawn")] public Node? EffectPoint { get; set; }
    [Named("targetObj1")] public Node? HiddenAtLiftOff { get; set; }
    [Named("script")] public CameraRig? LaunchRig { get; set; }
    [Named("script2")] public CameraRig? FlightRig { get; set; }
    [Named("scr")] public SidePlatform? SidePlatform { get; set; }

    protected override void Frame()
    {
        if (!MayMove()) return;
        Node.Position += Node.Up * Ride.PlatformSpeed * Clock.Delta;
        // Speed grows by 1 per frame, not per second, so each goal is reached within a frame or
        // two.
        if (Ride.PlatformSpeed < Ride.PlatformGoal) Ride.PlatformSpeed++;
    }

    protected override void Collided(Node other)
    {
        // A passenger who is let go after a pause touches the platform anew, but has not landed on it again.
        if (other.Name != Names.Character || Ride is { IsPaused: true, BoardedAt: not null }) return;

        // Keeps the first boarding place if the character lands again; Ride.IsBehind measures from
        // it.
        Ride.BoardedAt ??= other.Place;
        Ride.PlatformGoal = Ride.PlatformSpeed = 0;
        RunCountdown(Countdown());
    }

    IEnumerable<float> Countdown()
    {
        // The waits add up: goal 1 at 3 seconds, goal 2 at 4, lift-off at 12, the change of rigs
        // at 13.
        yield return 3;
        Ride.PlatformGoal = 1;
        yield return 1;
        Ride.PlatformGoal = 2;
        yield return 8;
        Ride.RocketFlies = Ride.FullThrust = true;
        LiftOffEffect?.SpawnAt(Need(EffectPoint, "Spawn"));
        yield return 0.5f;
        Ride.Changes.Show(HiddenAtLiftOff, false);
        yield return 0.5f;
        SwitchRig(CameraRig.Launch, on: false, LaunchRig);
        SwitchRig(CameraRig.Flight, on: true, FlightRig);
        State<CameraSettings>(CameraRig.Flight).Apply(CameraRig.Flight.AtStart);
        Ride.Changes.Enable(SidePlatform, false);
        Ride.Changes.Enable(this, false);
    }
}
