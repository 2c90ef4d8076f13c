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

    Cue? EnteredBy => kind.Cue;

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

    /// <summary>
    /// A respawn is an entry. Once a crash gives the camera back, the zones that hold the character where it came back retune
    /// the view as if it had just come in, the later one in the scene file last. Nothing else writes a zone's values again,
    /// so a view that an exit has pinned stays pinned.
    /// </summary>
    public static void EnterAllHolding(Node character, PhysicsWorld physics)
    {
        var holding = physics.ContactsOf(character)
            .Where(contact => contact.Kind == ContactKind.Trigger)
            .Select(contact => contact.Other)
            .ToList();
        holding.Sort(Node.InSceneOrder);
        foreach (var zone in holding.SelectMany(node => node.All<CameraZone>()))
            if (zone.EnteredBy is { Contact: ContactKind.Trigger } cue && cue.IsAbout(character)) zone.Act();
    }

    static IEnumerable<Kind> Steering(CameraRig.Kind rig, Kind[] zones) => zones.Select(zone => zone with { Rig = rig });
}
