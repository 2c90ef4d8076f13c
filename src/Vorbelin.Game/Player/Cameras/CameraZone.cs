/*
 * Turns a contact, or every frame for a zone without a cue, into a change of one camera rig's
 * shared settings. The base class is given the kind's cue and Act does the work: it checks the
 * screen's orientation, applies the kind's prepared change to the CameraSettings of its rig, then
 * switches off the listed nodes.
 */
namespace Vorbelin.Game;

/// <summary>An unseen area that retunes one rig when it is entered. Leaving it restores nothing.</summary>
sealed class CameraZone(CameraZone.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(
        string Name, Axis X, Axis Y, (float? X, float? Y) Offset = default, float? Zoom = null, float? Smoothing = null) : IKind
    {
        public CameraRig.Kind Rig { get; init; } = CameraRig.Main;

        /// <summary>A zone without one holds the camera on every frame.</summary>
        public Cue? Cue { get; init; } = Cue.PlayerEnters;

        public Orientation? OnlyIn { get; init; }
        public string[] Hides { get; init; } = [];
        /// <summary>
        /// Built once from the constructor's values. A with expression copies it as it is, so a
        /// copy with another Zoom would still carry the old change; Steering alters only Rig.
        /// </summary>
        public CameraChange Change { get; } = new(X, Y, Offset.X, Offset.Y, Zoom, Smoothing);
    }

    public static readonly Kind[] Kinds =
    [
        .. Steering(CameraRig.Main, CommonZones.Main),
        .. Steering(CameraRig.Rocket, RocketZones.Rocket),
        .. Steering(CameraRig.Flight, RocketZones.Flight),
        .. Steering(CameraRig.Quarry, WorldZones.Quarry),
        .. Steering(CameraRig.Practice, WorldZones.Practice),
        .. Steering(CameraRig.ClockTower, WorldZones.ClockTower),
        .. Steering(CameraRig.Train, WorldZones.Train),
        .. Steering(CameraRig.Room, WorldZones.Room),
    ];

    [NamedBy(nameof(Kind.Hides))] public required Node[] Hidden { get; set; } = [];

    protected override void Frame()
    {
        if (kind.Cue is null) Act();
    }

    protected override void Act()
    {
        if (kind.OnlyIn is { } wanted && Screen.Orientation != wanted) return;

        State<CameraSettings>(kind.Rig).Apply(kind.Change);
        foreach (var node in Hidden) node.Active = false;
    }

    static IEnumerable<Kind> Steering(CameraRig.Kind rig, Kind[] zones) => zones.Select(zone => zone with { Rig = rig });
}
