/*
 * Moves a camera after the character on each physics step, by values that other code can change at
 * any time. Start writes the kind's first values into the shared CameraSettings, then fills pins
 * and zoom still at 0 from the steered camera. PhysicsStep only reads those settings, so what a
 * zone writes through Apply counts from the next step on. With no camera to steer, the settings
 * are still set up but nothing moves.
 */
using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>Sits on the character and moves the camera after it, as the rig's <see cref="CameraSettings"/> say.</summary>
sealed class CameraRig(CameraRig.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, CameraChange AtStart, float FirstSmoothing = 0.4f, float MaxSpeed = 2) : IKind;

    public const float LaunchX = 154.06f;

    /// <summary>
    /// The zeros stand for "not set": Start swaps each for the camera's own coordinate. Y starts
    /// free, yet its place is filled in too, so a later Pinned on Y would hold the height at which
    /// the camera began.
    /// </summary>
    public static readonly Kind Main =
        new("PlayerCamera", new(PinnedAt(0), Free with { At = 0 }, OffsetY: 5.4f, Zoom: 10, Smoothing: 0.2f));

    public static readonly Kind Quarry = new("PlayerCamera1", new(X: PinnedAt(0), OffsetX: 0, OffsetY: 5, Zoom: 10));
    /// <summary>
    /// X is left out, so Apply keeps PinsX as the settings hold it, which is true by default.
    /// </summary>
    public static readonly Kind Practice = new("PlayerCamera2", new(Y: Free, OffsetX: 0, OffsetY: 5, Zoom: 10));
    public static readonly Kind ClockTower = Practice with { Name = "PlayerCamera3" };
    /// <summary>
    /// AtStart names no smoothing here, so FirstSmoothing stays in force.
    /// </summary>
    public static readonly Kind Train = new("PlayerCamera4", new(Y: Free, OffsetX: 0, OffsetY: 3, Zoom: 6), FirstSmoothing: 0.2f);
    public static readonly Kind Rocket = new("PlayerCamera5", new(Y: Free, OffsetX: 0, OffsetY: 4, Zoom: 10), MaxSpeed: 0);
    public static readonly Kind Launch = new("PlayerCamera5r", new(PinnedAt(LaunchX), Free, 0, 15, Zoom: 30), MaxSpeed: 0);
    public static readonly Kind Flight = new("PlayerCamera5r2", new(PinnedAt(LaunchX), Free, 0, 20, Zoom: 30), MaxSpeed: 0);
    public static readonly Kind Room = new("Playercan", new(PinnedAt(0), PinnedAt(0), Zoom: 10, Smoothing: 0.2f));

    public static readonly Kind[] Kinds = [Main, Quarry, Practice, ClockTower, Train, Rocket, Launch, Flight, Room];

    [Named("camera_pointer")] public Camera? Steered { get; set; }
    [Named("max_speed")] public float MaxSpeed { get; set; } = kind.MaxSpeed;

    /// <summary>
    /// Carried by reference from one damping step to the next; clearing it in mid-glide would make
    /// the motion jerk.
    /// </summary>
    Vector3 velocity;
    float zoomRate;

    /// <summary>
    /// Keyed by the kind, as in CameraZone.Act, which is how a zone reaches the settings of its own
    /// rig.
    /// </summary>
    public CameraSettings Settings => State<CameraSettings>(kind);

    [Named("minus")] public void LookHigh() => Settings.Apply(new(OffsetY: 5));

    [Named("plus")] public void LookLow() => Settings.Apply(new(OffsetY: 3));

    protected override void Start()
    {
        // The flight rig waits until the ride switches it on.
        if (kind == Flight) Enabled = false;
        if (kind == Main) Steered = Stage.MainCamera;
        Settings.Apply(kind.AtStart);
        if (Steered is null)
        {
            Log("Need a camera pointer!!");
            return;
        }

        var camera = Steered.Node.Position;
        // Has to follow Apply, which may write zeros. With the camera at x 12.5, Main's pin at 0
        // becomes 12.5, while Launch's 154.06 stays. A zone that pins at 0 later means the real 0,
        // as only Start makes this swap.
        if (Settings.Zoom == 0) Settings.Zoom = Steered.IsOrthographic ? Steered.Size : camera.Z;
        if (Settings.PinnedX == 0) Settings.PinnedX = camera.X;
        if (Settings.PinnedY == 0) Settings.PinnedY = camera.Y;
    }

    protected override void PhysicsStep()
    {
        var settings = Settings;
        if (!settings.Follows || Steered is null) return;

        var (camera, followed) = (Steered.Node, Node.Place + settings.Offset);
        // The offset counts only on a free axis; a pinned one takes its place as it stands.
        var target = new Vector3(
            settings.PinsX ? settings.PinnedX : followed.X,
            settings.PinsY ? settings.PinnedY : followed.Y,
            Steered.IsOrthographic ? camera.Position.Z : settings.Zoom);

        if (Steered.IsOrthographic)
            Steered.Size = Damping.Smooth(Steered.Size, settings.Zoom, ref zoomRate, settings.Smoothing, Clock.Step, MaxSpeed);
        camera.Position = settings.Smoothing <= 0
            ? target
            : Damping.Smooth(camera.Position, target, ref velocity, settings.Smoothing, Clock.Step, MaxSpeed);
    }
}
