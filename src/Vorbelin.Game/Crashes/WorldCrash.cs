/*
 * Plays a crash out as one timed sequence: the life goes and the character is moved to the waiting
 * place at once, the respawn follows three seconds later, the go signal two seconds after that,
 * and the camera's smoothing one more second on. The kind picks the camera, its zoom and the star
 * award. In the rocket world, Frame also starts a crash when the shared ride reports a hit, and
 * the sequence has to leave that ride before it respawns the character.
 */
using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>The crash of the four worlds that have gates: it costs a life, and the character respawns behind them.</summary>
sealed class WorldCrash(WorldCrash.Kind kind) : SignalledCrash
{
    /// <param name="Award">The star award whose no-crash star is lost.</param>
    public sealed record Kind(
        string Name, CameraRig.Kind Rig, float Zoom, string Award,
        string[]? TrainFields = null, string? SensorField = null) : IKind;

    public static readonly Kind Rocket = new("dest4", CameraRig.Rocket, 10, "StarPref06", SensorField: "pl");

    public static readonly Kind[] Kinds =
    [
        new("dest1", CameraRig.Quarry, 10, "StarPref1"),
        new("dest2", CameraRig.ClockTower, 10, "StarPref2"),
        new("dest3", CameraRig.Train, 6, "StarPref3", TrainFields: ["Train", "Train2"]),
        Rocket,
    ];

    [Named("spawnPoint")] public required Node Character { get; set; }
    [Named("spawnPoint2")] public required Node RespawnPoint { get; set; }
    [Named("ogj")] public required CameraRig Rig { get; set; }
    /// <summary>
    /// Starts with two empty slots, so that the sequence can index 0 and 1 in a world without
    /// trains.
    /// </summary>
    [NamedBy(nameof(Kind.TrainFields))] public Animator?[] Trains { get; set; } = new Animator?[2];
    [NamedBy(nameof(Kind.SensorField))] public Collider? Sensor { get; set; }

    /// <summary>
    /// Null outside the rocket world, so the patterns that test it fail there and the ride's steps
    /// are skipped.
    /// </summary>
    Ride? Ride => kind == Rocket ? State<Ride>() : null;
    PauseState Panel => kind == Rocket ? State<RocketPauseState>() : State<LevelPauseState>();
    CrashSignals Signals => State<CrashSignals>(kind);

    [Named("healty")]
    public void LoseLife()
    {
        TakeLife();
        State<StarProgress>(StarAward.Kinds.Named(kind.Award)).HeartFlag = true;
    }

    protected override void Start()
    {
        base.Start();
        (Signals.SoundIsDue, Signals.HidesPauseButton) = (0, 0);
        if (kind == Rocket) SetColliders();
    }

    protected override void Frame()
    {
        if (Ride is not { RocketWasHit: true } ride) return;
        CrashOnce();
        // Lowered after CrashOnce, because Crash reads it to tell a ride's hit from other crashes.
        ride.RocketWasHit = false;
    }

    protected override void Crash() => Run(Sequence(tellsPanel: Ride is not { RocketWasHit: true }));

    /// <summary>
    /// The caller settles tellsPanel beforehand, as the hit flag may be down again when the later
    /// steps need the answer.
    /// </summary>
    IEnumerable<Wait> Sequence(bool tellsPanel)
    {
        var camera = State<CameraSettings>(kind.Rig);
        Signal(go: false, wait: true);
        camera.Zoom = kind.Zoom;
        Rig.Enabled = false;
        Burst(Character);
        EndPowerUp();
        Character.PutAt(WaitingPlace);
        LoseLife();
        Trains[0]?.Set("trains", false);
        Trains[1]?.Set("tra", false);
        if (Ride is { } ride) LeaveRide(ride);
        yield return Wait.Seconds(3);

        ShutGates();
        if (tellsPanel) Signals.SoundIsDue = 1;
        // LoseLife ran three seconds earlier, so HasLives already counts this crash.
        Panel.Value = HasLives ? PauseState.Shut : PauseState.OutOfLives;
        if (Ride is { IsWrecked: true }) Ride.Rewind();
        Character.PutAt(RespawnPoint.Place);
        StopSign?.Active = true;
        yield return Wait.Seconds(2);

        Rig.Enabled = true;
        camera.Apply(new(Free, Free, Smoothing: 0));
        // Comes after the camera is freed, or that call would overwrite a view set by a zone
        // around the respawn point.
        CameraZone.EnterAllHolding(Character, Physics);
        Signal(go: true, wait: false);
        if (tellsPanel) Signals.HidesPauseButton = 1;
        yield return Wait.Seconds(1);

        StopSign?.Active = false;
        camera.Smoothing = 0.2f;
        GoGlow?.Enabled = false;
    }

    void LeaveRide(Ride ride)
    {
        SetColliders();
        ride.ReleasesBody = false;
        // A ride that was not boarded needs its colliders and flag reset, but no camera change and
        // no wreck.
        if (ride.BoardedAt is null) return;

        // The ride's cameras look far ahead, which would leave the character below the close view that follows a crash.
        foreach (var rig in Character.All<CameraRig>()) rig.Enabled = false;
        State<CameraSettings>(kind.Rig).Apply(kind.Rig.AtStart);
        if (!ride.IsBehind(RespawnPoint.Place)) ride.Wreck();
    }

    void SetColliders()
    {
        Node.Get<Collider>().IsTrigger = false;
        Sensor?.IsTrigger = true;
    }
}
