using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Vorbelin.Platform;

/// <summary>Bodies, joints and contacts in the plane, and the questions that can be asked about them.</summary>
public sealed class PhysicsWorld
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    /// <summary>How far something may have sunk into a one-way surface and still be standing on it.</summary>
    public const float OneWayTolerance = 0.25f;

    /// <summary>How fast something may rise through a one-way surface and still be caught by it.</summary>
    const float OneWayRisingSpeed = 0.5f;

    const float FirstChainBreakDistance = 1.3f;

    readonly List<Body> bodies = [];
    readonly List<Joint> joints = [];
    readonly List<SolverBody> retired = [];
    readonly Contacts contacts;

    internal PhysicsWorld(Simulation simulation) => (contacts, Colliders) = (new(simulation), new(this));

    /// <summary>How far a breakable link may stray from the body it hangs on. Each scene begins with the same value.</summary>
    public float ChainBreakDistance { get; set; }

    /// <summary>The 3D side.</summary>
    public Space Space { get; } = new();

    public IReadOnlyList<Collider> LiveColliders => Colliders.All;

    internal ColliderSet Colliders { get; }
    internal World World { get; private set; } = null!;

    /// <summary>The one fixed body, which holds all the scenery.</summary>
    internal SolverBody Ground { get; private set; } = null!;

    /// <summary>The first solid collider along a ray. Triggers, and whatever the ray starts inside, let it through.</summary>
    public Hit? Cast(Vector2 origin, Vector2 direction, float length = float.MaxValue)
    {
        Hit? nearest = null;
        var along = direction.Direction;
        foreach (var collider in Colliders.All)
        {
            if (collider.IsTrigger || collider.IsPassable) continue;
            if (collider.Shape.Cast(origin, along) is not var (distance, normal) || distance > length) continue;
            (nearest, length) = (new(collider.Node, new(origin + along * distance, 0), new(normal, 0), distance), distance);
        }
        return nearest;
    }

    /// <summary>
    /// What an object touched in the last step. Overlaps that no behaviour on either side would act on are left out, by
    /// their tags, unless one of the two is followed.
    /// </summary>
    public IEnumerable<(Node Other, ContactKind Kind)> ContactsOf(Node node) => contacts.Of(node);

    /// <summary>From now on, the object's overlaps with whatever hears contacts are kept, whatever its tag.</summary>
    public void Follow(Node node) => node.ContactsFollowed = true;

    /// <summary>The foremost object with a collider that holds the point.</summary>
    public Node? At(Vector2 point) => Foremost(collider => collider.Shape.DistanceTo(point, out _) <= 0);

    /// <summary>The foremost object under the pointer that has a use for a press.</summary>
    internal Node? PressableAt(Camera camera, Vector2 screen)
    {
        var flat = Foremost(collider => HearsPresses(collider.Node)
            && collider.Shape.DistanceTo(camera.WorldPointAt(screen, collider.Node).XY, out _) <= collider.GrabMargin);
        var deep = Space.Cast(camera.RayThrough(screen))?.Node;
        return deep is not null && HearsPresses(deep) && (flat is null || deep.Position.Z < flat.Position.Z) ? deep : flat;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Add(Joint joint) => joints.Add(joint);

    internal void Remove(Joint joint) => joints.Remove(joint);

    internal void Remove(Body body, SolverBody? inSolver)
    {
        bodies.Remove(body);
        body.Forget();
        if (inSolver is null) return;

        retired.Add(inSolver);
        foreach (var fixture in inSolver.FixtureList) Colliders.MarkChanged(Of(fixture));
    }

    /// <summary>
    /// Wakes a body that was put somewhere, and what touched it or hangs on it there. What it comes to touch where it now
    /// stands wakes as it does so.
    /// </summary>
    internal static void WakeAround(SolverBody body)
    {
        if (body.BodyType == BodyType.Static) return;

        body.Awake = true;
        for (var contact = body.ContactList; contact is not null; contact = contact.Next) Wake(contact.Other);
        for (var joint = body.JointList; joint is not null; joint = joint.Next) Wake(joint.Other);

        static void Wake(SolverBody other)
        {
            if (other.BodyType == BodyType.Dynamic) other.Awake = true;
        }
    }

    internal void WakeAll()
    {
        foreach (var body in World.BodyList)
            if (body.BodyType == BodyType.Dynamic) body.Awake = true;
    }

    /// <summary>Starts the solver afresh, so that a scene plays the same whatever came before it.</summary>
    internal void BeginScene()
    {
        World = new(Gravity.ToSolver());
        World.ContactManager.PreSolve = LetThroughOneWay;
        World.ContactManager.ContactFilter = Matters;
        Ground = World.CreateBody();
        ChainBreakDistance = FirstChainBreakDistance;
        retired.Clear();
        contacts.Clear();
        Colliders.BeginScene();
        foreach (var body in bodies) body.Forget();
        foreach (var joint in joints) joint.Forget();
    }

    internal void Step()
    {
        Colliders.Sync();
        for (var index = joints.Count - 1; index >= 0; index--) joints[index].BeforeStep();
        foreach (var body in retired) World.Remove(body);
        retired.Clear();
        foreach (var body in bodies) body.BeforeStep();

        World.Step(Clock.Step);

        foreach (var body in bodies) body.AfterStep();
        Colliders.Sync();
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
            if (contact is { IsTouching: true, Enabled: true })
                contacts.Report(Of(contact.FixtureA).Node, Of(contact.FixtureB).Node, ContactKind.Collision);
        Colliders.FindOverlaps(contacts);
        Space.Step(contacts);
        contacts.Deliver();
    }

    static Collider Of(Fixture fixture) => (Collider)fixture.Tag;

    static bool HearsPresses(Node node) =>
        Array.Exists(node.Behaviours, behaviour => behaviour.IsLive && behaviour.Entry.Members.Phases.HasFlag(Phases.Pointer));

    /// <summary>What stops nothing is worth following only for someone who will hear of it.</summary>
    static bool Matters(Fixture a, Fixture b) =>
        !(a.IsSensor || b.IsSensor) || Of(a).Node.HearsContacts || Of(b).Node.HearsContacts;

    static void LetThroughOneWay(Contact contact, ref Manifold earlier)
    {
        var (shelf, other) = Of(contact.FixtureA).IsOneWay
            ? (contact.FixtureA, contact.FixtureB)
            : (contact.FixtureB, contact.FixtureA);
        if (!Of(shelf).IsOneWay) return;

        var rising = other.Body.LinearVelocity.Y - shelf.Body.LinearVelocity.Y;
        contact.Enabled = OneWayHolds(rising, Of(other).Shape.Min.Y, Of(shelf).Shape.Max.Y);
    }

    /// <summary>
    /// Whether a one-way surface whose top is at that height holds what meets it: not what rises through it faster than a
    /// little, nor what has already sunk too far in.
    /// </summary>
    public static bool OneWayHolds(float risingSpeed, float bottom, float top) =>
        risingSpeed <= OneWayRisingSpeed && bottom >= top - OneWayTolerance;

    Node? Foremost(Func<Collider, bool> test) => Colliders.All.Where(test).Select(collider => collider.Node)
        .MinBy(node => (node.Position.Z, -node.Serial));
}

/// <summary>Where a ray met an object.</summary>
public readonly record struct Hit(Node Node, Vector3 Point, Vector3 Normal, float Distance);

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
