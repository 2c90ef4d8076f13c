/*
 * Ties the character to a rope link from contact until a jump, a deadly contact or a release from
 * outside. Collided starts the hold through Grab, and Frame then moves the character with the
 * link, lets Climb pick a neighbouring link and checks for the jump. The field holding is this
 * grip's own record, while IsHanging in the RopeState of its kind is shared: RopeRelease clears
 * only the shared one, and the next Frame answers with LetGo. Touching a straight rope also
 * switches off the flinging grip.
 */
namespace Vorbelin.Game;

/// <summary>Catches the rope that the character runs into and holds on until a tap. The vertical axis climbs.</summary>
sealed class RopeGrip(RopeGrip.Kind kind) : Behaviour
{
    public sealed record Kind(
        string Name, string LinkTag, string UpField, string? RightField = null, string[]? BoxFields = null,
        string? RocketLockName = null) : IKind;

    public static readonly Kind Straight = new("RopeControls", "rope2D2", "JumpForce", BoxFields: ["boxes", "boxes3"]);
    /// <summary>
    /// The name JumpForce feeds ForceUp in the straight kind but ForceRight here, where JumpForces
    /// is the upward one.
    /// </summary>
    public static readonly Kind Flinging = new("RopeControl", "rope2D", "JumpForces", "JumpForce", RocketLockName: "turn");
    public static readonly Kind[] Kinds = [Straight, Flinging];

    static readonly Tap JumpOffTap = new(TapInput.Press);

    [NamedBy(nameof(Kind.UpField))] public float ForceUp { get; set; }
    [NamedBy(nameof(Kind.RightField))] public float ForceRight { get; set; }
    [NamedBy(nameof(Kind.BoxFields))] public Collider?[] Boxes { get; set; } = [];
    [Named("climbUpInterval")] public float ClimbUpSeconds { get; set; } = 0.05f;
    [Named("climbDownInterval")] public float ClimbDownSeconds { get; set; } = 0.04f;
    [Named("isJumpingis")] public bool CannotJumpOff { get; set; }
    [Named("grabSound")] public Sound? GrabSound { get; set; }

    Collider[] colliders = [];
    bool holding;
    Node? home;
    float quarterTurn;
    float climbTime;

    RopeState Rope => State<RopeState>(kind);
    Body Body => Node.Get<Body>();

    protected override void Start() => colliders = [.. Node.SelfAndDescendants().SelectMany(node => node.All<Collider>())];

    protected override void Collided(Node other)
    {
        if (other.Tag == Tags.Deadly) LetGo();
        if (kind == Flinging && other.Name is "rope2D" or Names.Rocket)
        {
            Stage.Find("ff")?.Get<Collider>().IsTrigger = true;
            // Each contact of this sort rewrites the lock, so touching an object named rope2D
            // after the rocket allows jumping off again.
            Rope.RocketLock = other.Name == Names.Rocket ? 1 : 0;
        }
        if (other.Tag != kind.LinkTag) return;

        foreach (var box in Boxes) box?.IsTrigger = true;
        if (kind == Straight) SwitchOffTheFlingingGrip();

        // A switched-off grip catches nothing: its frames do not run, so nothing would ever let the character go.
        if (Enabled && !holding && other.Maybe<Hinge>() is { Enabled: true }) Grab(other);
    }

    protected override void Frame()
    {
        if (!holding) return;
        if (Rope is not { IsHanging: true, Link: { IsActiveInScene: true } link })
        {
            LetGo();
            return;
        }

        Rope.Link = link = Climb(link);
        Node.Place = link.Place;
        Node.Rotation = link.Rotation * Rotations.AboutView(quarterTurn);

        // Wipes the speed gathered while hanging, so that the jump force below starts from rest.
        Body.Velocity = Vector2.Zero;
        Node.SetParent(home);
        if (CannotJumpOff || Rope.RocketLock != 0 || State<JumpLocks>().Paused || !JumpOffTap.Fires(Simulation)) return;

        Body.AddForce(new(ForceRight, ForceUp));
        EnableColliders();
        LetGo();
    }

    /// <summary>Lets go without a jump, as at a crash or a respawn, and stands the character upright again.</summary>
    public void LetGo()
    {
        if (!holding) return;

        (Rope.IsHanging, holding) = (false, false);
        Node.SetParent(home);
        Node.Rotation = Quaternion.Identity;
    }

    void SwitchOffTheFlingingGrip()
    {
        if (Node.BehaviourNamed(Flinging.Name) is not RopeGrip { Enabled: true } flinging) return;

        flinging.LetGo();
        flinging.Enabled = false;
    }

    void Grab(Node link)
    {
        var rope = Rope;
        (rope.IsHanging, rope.Link, holding) = (true, link, true);
        // The siblings' order serves as the climbing order. A link without a parent makes a rope
        // of one, on which Climb goes nowhere.
        rope.Links = [.. (link.Parent?.Children ?? [link]).Where(node => node.Tag == kind.LinkTag)];
        // Chosen once for the whole hold: a link whose right side points level or downward gives
        // 90, one pointing upward gives -90.
        quarterTurn = link.Right.Y <= 0 ? 90 : -90;
        EnableColliders();
        home = Node.Parent;
        Node.SetParent(link);
        Play(GrabSound);
    }

    /// <summary>
    /// Up means a lower index. Index 0 is out of reach, so on a rope of five links climbing stays
    /// within 1 to 4. With frames of 0.02 seconds and an interval of 0.05, the third frame makes
    /// the step, at 0.06.
    /// </summary>
    Node Climb(Node link)
    {
        var (links, up) = (Rope.Links, Input.Vertical > 0);
        var next = links.IndexOf(link) + (up ? -1 : 1);
        if (Input.Vertical == 0 || next < 1 || next >= links.Count) return link;

        climbTime += Clock.Delta;
        if (climbTime <= (up ? ClimbUpSeconds : ClimbDownSeconds)) return link;

        climbTime = 0;
        // A link with a disabled hinge blocks the way, and the next try waits a full interval
        // again.
        if (links[next].Maybe<Hinge>() is { Enabled: false }) return link;

        Node.SetParent(links[next]);
        return links[next];
    }

    void EnableColliders()
    {
        foreach (var collider in colliders) collider.Enabled = true;
    }
}
