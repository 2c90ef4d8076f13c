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
