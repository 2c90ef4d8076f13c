using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>Sits on the launch platform. When the character lands, it widens the view and switches the platforms on.</summary>
[Named("colide1")]
sealed class RideStart : RidePart
{
    [Named("script")] public CameraRig? LaunchRig { get; set; }
    [Named("targetObj")] public SidePlatform? SidePlatform { get; set; }
    [Named("targetObj2")] public Node? Hint { get; set; }

    /// <summary>What there is to watch. Their bools say how the ride stands, and they wait out a pause with it.</summary>
    [NamedEach("groundShow", "flightShow")] public Animator?[] Shows { get; set; } = [];

    protected override void Frame()
    {
        var ride = Ride;
        if (ride.HintIsArmed && Input.IsHeld(Control.Pointer) && Hint is { Active: false }) ride.Changes.Show(Hint, true);

        foreach (var show in Shows)
        {
            if (show is null) continue;
            show.Speed = ride.IsPaused ? 0 : 1;
            show.Set("Boarded", ride.BoardedAt is not null);
            show.Set("Flying", ride.RocketFlies);
            show.Set("Wrecked", ride.IsWrecked);
        }
    }

    protected override void Collided(Node other)
    {
        if (other.Name != Names.Character) return;

        SwitchRig(CameraRig.Launch, on: true, LaunchRig);
        SwitchRig(CameraRig.Rocket, on: false);
        State<CameraSettings>(CameraRig.Rocket).Apply(new(PinnedAt(CameraRig.LaunchX), Free, 0, 15, Zoom: 30));
        Ride.Changes.Enable(Node.Get<LaunchPlatform>(), true);
        Ride.Changes.Enable(SidePlatform, true);
        RunCountdown(ArmHint());
    }

    IEnumerable<float> ArmHint()
    {
        yield return 15;
        Ride.HintIsArmed = true;
    }
}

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
        if (Ride.PlatformSpeed < Ride.PlatformGoal) Ride.PlatformSpeed++;
    }

    protected override void Collided(Node other)
    {
        // A passenger who is let go after a pause touches the platform anew, but has not landed on it again.
        if (other.Name != Names.Character || Ride is { IsPaused: true, BoardedAt: not null }) return;

        Ride.BoardedAt ??= other.Place;
        Ride.PlatformGoal = Ride.PlatformSpeed = 0;
        RunCountdown(Countdown());
    }

    IEnumerable<float> Countdown()
    {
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
