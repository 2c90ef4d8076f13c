namespace Vorbelin.Game;

/// <summary>Sits on the rocket and wrecks the ride. The character's own handler then takes the life.</summary>
[Named("dest5")]
sealed class RocketCrash : SignalledCrash
{
    [Named("spawnPoint")] public required Node BurstPoint { get; set; }
    [Named("ogj")] public CameraRig? FlightRig { get; set; }
    [Named("gamese")] public Collider? MadeSolid { get; set; }
    [Named("targetObj1")] public Node? Wreckage { get; set; }
    [Named("targetObj2")] public Node? Hull { get; set; }
    [Named("targetObj3")] public LaunchPlatform? Platform { get; set; }
    [Named("targetObj")] public SidePlatform? SidePlatform { get; set; }
    [Named("Ac")] public RocketMover? Mover { get; set; }

    protected override void Crash()
    {
        // What falls on the wreck costs no further life.
        var ride = State<Ride>();
        if (ride.IsWrecked) return;

        ride.Wreck();
        ride.RocketWasHit = true;
        State<CameraSettings>(CameraRig.Rocket).Zoom = 10;
        FlightRig?.Enabled = false;
        ride.Changes.MakeSolid(MadeSolid, true);
        ride.Changes.Show(Hull, false);
        ride.Changes.Show(Wreckage, true);
        ride.Changes.Enable(Platform, false);
        ride.Changes.Enable(SidePlatform, false);
        ride.Changes.Enable(Mover, false);
        Burst(BurstPoint);
    }
}
