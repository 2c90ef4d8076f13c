namespace Vorbelin.Game;

/// <summary>
/// Armed by a collision, it grows a trigger circle, and throws its target away from its centre when that circle reaches it:
/// a hundred times as hard upward as sideways.
/// </summary>
sealed class BlastPad(BlastPad.Kind kind) : Behaviour
{
    public enum Use
    {
        /// <summary>Ready again once its circle is at the short end radius.</summary>
        Again,

        /// <summary>Gone once its circle is at the long end radius.</summary>
        Once,

        /// <summary>Gone with its first push.</summary>
        Bomb,
    }

    /// <param name="CharacterRig">The rig on the character that stands still during the blast.</param>
    /// <param name="RigField">The field through which the scene names that rig instead.</param>
    public sealed record Kind(
        string Name, Cue Target, float Strength, Use Use, CameraRig.Kind? CharacterRig = null, string? RigField = null,
        bool Shakes = false) : IKind
    {
        public float? EndRadius => Use switch { Use.Again => 10, Use.Once => 38, _ => null };
        public string? EffectPlaceField => Use == Use.Again ? "Spawn" : null;
        public string? CasingField => Use == Use.Once ? "dest" : null;
        public string? CameraField => Shakes ? "cam" : null;
    }

    const float NoticeableRadius = 0.1f;

    static readonly Cue Character = Cue.Hits(name: Names.Character);
    static readonly Cue OtherCharacter = Cue.Hits(name: "Theplayers");

    public static readonly Kind[] Kinds =
    [
        new("Camshake", Character, 100, Use.Once, CameraRig.Rocket),
        new("Camshake2", OtherCharacter, 40, Use.Again, RigField: "script"),
        new("Camshake3", Character, 40, Use.Again, CameraRig.Main),
        new("Camshake35", Character, 40, Use.Again, CameraRig.Rocket),
        new("Camshake35en", OtherCharacter, 40, Use.Again),
        new("Camshakedest", Character, 100, Use.Once),
        new("Camshakeen", OtherCharacter, 100, Use.Once, RigField: "script", Shakes: true),
        new("Camshakenblocj", Cue.Hits(tag: Tags.Deadly), 100, Use.Once, Shakes: true),
        new("grenade", Cue.Hits(tag: Tags.Player), 200, Use.Bomb, Shakes: true),
    ];

    /// <summary>Radius gained in a physics step. A blast ends only if these steps land exactly on its end radius.</summary>
    [Named("explosion_rate")] public float Growth { get; set; } = 1;

    [Named("explosion_max_size")] public float MaxRadius { get; set; } = 15;
    [Named("current_radius")] public float Radius { get; set; }
    [Named("exploded")] public bool IsArmed { get; set; }
    [Named("hundred")] public Template? Effect { get; set; }
    [NamedBy(nameof(Kind.EffectPlaceField))] public required Node? EffectPlace { get; set; }
    [NamedBy(nameof(Kind.CasingField))] public required Node? Casing { get; set; }
    [NamedBy(nameof(Kind.RigField))] public required CameraRig? NamedRig { get; set; }
    [NamedBy(nameof(Kind.CameraField))] public required Camera? Shaken { get; set; }

    Shake? shake;

    Behaviour? Rig => kind.CharacterRig is { } rig ? Stage.Find(Names.Character)?.BehaviourNamed(rig.Name) : NamedRig;

    protected override void Collided(Node other)
    {
        if (!kind.Target.IsAbout(other)) return;

        IsArmed = true;
        EndShake();
        if (Shaken is not null) shake = new(Shaken.Node);
    }

    protected override void PhysicsStep()
    {
        if (!IsArmed) return;

        if (Radius < MaxRadius) Radius += Growth;
        Node.Get<CircleCollider>().Radius = Radius;
        if (Radius > NoticeableRadius) Rig?.Enabled = false;
        if (Radius != kind.EndRadius) return;

        Rig?.Enabled = true;
        if (kind.Use == Use.Again) (IsArmed, Radius) = (false, 0);
        else Vanish();
    }

    protected override void Touched(Node other)
    {
        if (!kind.Target.IsAbout(other) || !IsArmed || other.Maybe<Body>() is not { } body) return;

        body.AddForce((other.Place - Node.Place) * new Vector2(kind.Strength / 10, kind.Strength * 10));
        Effect?.SpawnAt(EffectPlace ?? Node);
        Casing?.Destroy();
        if (kind.Use == Use.Bomb) Vanish();
    }

    protected override void Frame()
    {
        shake?.Step(Dice);
        if (shake is { IsOver: true }) EndShake();
    }

    void Vanish()
    {
        EndShake();
        Node.Destroy();
    }

    void EndShake()
    {
        shake?.Straighten();
        shake = null;
    }
}
