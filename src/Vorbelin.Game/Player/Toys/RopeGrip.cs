namespace Vorbelin.Game;

/// <summary>Catches the rope that the character runs into and holds on until a tap. The vertical axis climbs.</summary>
sealed class RopeGrip(RopeGrip.Kind kind) : Behaviour
{
    public sealed record Kind(
        string Name, string LinkTag, string UpField, string? RightField = null, string[]? BoxFields = null,
        string? RocketLockName = null) : IKind;

    public static readonly Kind Straight = new("RopeControls", "rope2D2", "JumpForce", BoxFields: ["boxes", "boxes3"]);
    public static readonly Kind Flinging = new("RopeControl", "rope2D", "JumpForces", "JumpForce", RocketLockName: "turn");
    public static readonly Kind[] Kinds = [Straight, Flinging];

    /// <summary>How long the rope just left cannot be caught: about the rise of a jump, so that taps climb it.</summary>
    const float SecondsToGetClear = 0.9f;

    /// <summary>Found further than this from where it hung, the character was taken away, as by a respawn.</summary>
    const float Reach = 1.5f;

    /// <summary>The share of the character's sideways speed that goes into the end of the rope.</summary>
    const float SwingShare = 0.7f;

    /// <summary>What each frame leaves of the gap between the character and its link, so that a catch is no jerk.</summary>
    const float GapShare = 0.6f;

    static readonly Tap JumpOffTap = new(TapInput.Press);

    [NamedBy(nameof(Kind.UpField))] public float ForceUp { get; set; }
    [NamedBy(nameof(Kind.RightField))] public float ForceRight { get; set; }
    [NamedBy(nameof(Kind.BoxFields))] public Collider?[] Boxes { get; set; } = [];
    [Named("climbUpInterval")] public float ClimbUpSeconds { get; set; } = 0.05f;
    [Named("climbDownInterval")] public float ClimbDownSeconds { get; set; } = 0.04f;
    [Named("isJumpingis")] public bool CannotJumpOff { get; set; }
    [Named("grabSound")] public Sound? GrabSound { get; set; }

    Collider[] colliders = [];
    Vector2? hungAt;
    Vector2 gap;
    float quarterTurn;
    float climbTime;
    double clearAt;
    RopeGrip? suspended;

    RopeState Rope => State<RopeState>(kind);
    Body Body => Node.Get<Body>();

    protected override void Start() => colliders = [.. Node.SelfAndDescendants().SelectMany(node => node.All<Collider>())];

    protected override void Collided(Node other)
    {
        if (other.Tag == Tags.Deadly) LetGo();
        if (kind == Flinging && other.Name is "rope2D" or Names.Rocket)
        {
            Stage.Find("ff")?.Get<Collider>().IsTrigger = true;
            Rope.RocketLock = other.Name == Names.Rocket ? 1 : 0;
        }
        if (other.Tag != kind.LinkTag) return;

        foreach (var box in Boxes) box?.IsTrigger = true;
        var justLeft = Clock.Time < clearAt && Rope.Links.Contains(other);
        if (Enabled && hungAt is null && !justLeft && other.Maybe<Hinge>() is { Enabled: true }) Grab(other);
    }

    protected override void Frame()
    {
        if (hungAt is not { } place) return;
        if (Rope is not { IsHanging: true, Link: { IsActiveInScene: true } link } || Vector2.Distance(Node.Place, place) > Reach)
        {
            LetGo();
            return;
        }

        var next = Climb(link);
        gap = (gap + link.Place - next.Place) * GapShare;
        Rope.Link = link = next;
        hungAt = Node.Place = link.Place + gap;
        Node.Rotation = link.Rotation * Rotations.AboutView(quarterTurn);
        Body.Velocity = Vector2.Zero;
        if (CannotJumpOff || Rope.RocketLock != 0 || State<JumpLocks>().Paused || !JumpOffTap.Fires(Simulation)) return;

        Body.AddForce(new(ForceRight, ForceUp));
        EnableColliders();
        LetGo();
    }

    void Grab(Node link)
    {
        if (kind == Straight && Node.BehaviourNamed(Flinging.Name) is RopeGrip { Enabled: true } other)
        {
            other.LetGo();
            (other.Enabled, suspended) = (false, other);
        }

        var rope = Rope;
        (rope.IsHanging, rope.Link) = (true, link);
        rope.Links = [.. (link.Parent?.Children ?? [link]).Where(node => node.Tag == kind.LinkTag)];
        (hungAt, gap, quarterTurn) = (Node.Place, Node.Place - link.Place, link.Right.Y <= 0 ? 90 : -90);
        EnableColliders();

        var swing = new Vector2(Body.Velocity.X * SwingShare / rope.Links.Count, 0);
        foreach (var (index, each) in rope.Links.Index()) each.Maybe<Body>()?.Velocity += swing * (index + 1);

        // A catch counts as a landing, so the tap that lets go is always a full jump.
        Node.Maybe<Jumper>()?.Land();
        Play(GrabSound);
    }

    Node Climb(Node link)
    {
        var (links, up) = (Rope.Links, Input.Vertical > 0);
        var next = links.IndexOf(link) + (up ? -1 : 1);
        if (Input.Vertical == 0 || next < 1 || next >= links.Count) return link;

        climbTime += Clock.Delta;
        if (climbTime <= (up ? ClimbUpSeconds : ClimbDownSeconds)) return link;

        climbTime = 0;
        return links[next].Maybe<Hinge>() is { Enabled: false } ? link : links[next];
    }

    void LetGo()
    {
        if (hungAt is null) return;

        (Rope.IsHanging, hungAt, clearAt) = (false, null, Clock.Time + SecondsToGetClear);
        Node.Rotation = Quaternion.Identity;
        suspended?.Enabled = true;
        suspended = null;
    }

    void EnableColliders()
    {
        foreach (var collider in colliders) collider.Enabled = true;
    }
}
