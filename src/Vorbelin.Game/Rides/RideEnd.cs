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

/// <summary>Sends the side platform off sideways, and frees the camera to follow it.</summary>
[Named("Nextsnlvl386")]
sealed class SidePlatformTurn : RidePart
{
    [Named("script")] public required SidePlatform Platform { get; set; }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;
        State<CameraSettings>(CameraRig.Rocket).PinsX = false;
        Ride.SidePlatformSlides = true;
        Ride.Changes.Enable(Platform, true);
    }
}

/// <summary>The top of the flight: the landing turns solid, the way off opens, and the usual rig takes the camera.</summary>
[Named("Nextsnlvl390")]
sealed class RideEnd : RidePart
{
    const float ViewHeight = 1037.5f;

    [NamedEach("gamese", "gamese1")] public Collider?[] Landing { get; set; } = [];
    [NamedEach("gamese3", "gamese4", "gamese5")] public Collider?[] Barriers { get; set; } = [];
    [Named("script")] public CameraRig? FlightRig { get; set; }

    protected override void Start()
    {
        foreach (var barrier in Barriers) barrier?.IsTrigger = false;
    }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;

        Ride.ArrivedAt = other.Place;
        SwitchRig(CameraRig.Rocket, on: true);
        foreach (var part in Landing) Ride.Changes.MakeSolid(part, true);
        foreach (var barrier in Barriers) Ride.Changes.MakeSolid(barrier, false);
        State<CameraSettings>(CameraRig.Rocket).Apply(new(Y: Axis.PinnedAt(ViewHeight), Zoom: 30));
        SwitchRig(CameraRig.Flight, on: false, FlightRig);
    }
}

/// <summary>Lets up to three bodies fall as the rocket passes.</summary>
[Named("Nextsnlvl394")]
sealed class BodyDrop : RidePart
{
    [NamedEach("kin", "kin2", "kin3")] public Body?[] Bodies { get; set; } = [];

    protected override void Touched(Node other)
    {
        if (other.Name != Names.Rocket) return;
        foreach (var body in Bodies) Ride.Changes.Release(body);
    }
}

/// <summary>Lets every held body fall as the rocket passes.</summary>
[Named("riggids")]
sealed class HeldBodyRelease : RidePart
{
    protected override void Touched(Node other)
    {
        if (other.Name == Names.Rocket) Ride.ReleasesBody = true;
    }
}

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
