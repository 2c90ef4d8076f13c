/*
 * Start shuts the barriers, and the player's touch ends the ride by recording the arrival,
 * swapping barriers and landing, and changing rigs. The collider changes at the touch go through
 * Ride.Changes, so Ride.Rewind takes them back.
 */
namespace Vorbelin.Game;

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
        // Set directly and not through Ride.Changes, so a rewind returns to shut barriers.
        foreach (var barrier in Barriers) barrier?.IsTrigger = false;
    }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;

        // With BoardedAt this lets Ride.IsBehind tell which end of the ride a place is nearer to.
        Ride.ArrivedAt = other.Place;
        SwitchRig(CameraRig.Rocket, on: true);
        foreach (var part in Landing) Ride.Changes.MakeSolid(part, true);
        foreach (var barrier in Barriers) Ride.Changes.MakeSolid(barrier, false);
        State<CameraSettings>(CameraRig.Rocket).Apply(new(Y: Axis.PinnedAt(ViewHeight), Zoom: 30));
        SwitchRig(CameraRig.Flight, on: false, FlightRig);
    }
}
