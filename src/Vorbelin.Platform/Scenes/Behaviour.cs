namespace Vorbelin.Platform;

/// <summary>A piece of the game's rules on an object. It overrides the steps that it takes part in.</summary>
public abstract class Behaviour : Component
{
    /// <summary>The name under which the scene attached it.</summary>
    public string ClassName => Entry.Name;

    internal CatalogueEntry Entry { get; set; } = null!;
    internal bool Woken { get; set; }
    internal bool Started { get; set; }

    protected Clock Clock => Simulation.Clock;
    protected PlayerInput Input => Simulation.Input;
    protected Screen Screen => Simulation.Screen;
    protected Stage Stage => Simulation.Stage;
    protected SceneLoader Scenes => Simulation.Scenes;
    protected PhysicsWorld Physics => Simulation.Physics;
    protected Store Save => Simulation.Save;
    protected Dice Dice => Simulation.Dice;
    protected IHost Host => Simulation.Host;
    protected Camera Camera => Stage.MainCamera ?? throw new MissingReferenceException("a main camera");

    /// <summary>Where the pointer is, at this object's depth.</summary>
    protected Vector3 PointerInWorld => Camera.WorldPointAt(Input.PointerPosition, Node);

    public bool Offers(string operation) => Entry.Members.Operations.ContainsKey(operation);

    /// <summary>Runs one of its named operations, as a button would. False if it has none of that name.</summary>
    public bool TryCall(string operation, object? argument = null)
    {
        if (!Entry.Members.Operations.TryGetValue(operation, out var found)) return false;
        Simulation.Guard(this, (found, argument), static (self, call) => call.found.Run(self, call.argument));
        return true;
    }

    /// <summary>Once, when its object is first active, before any start of that tick, even if it is disabled.</summary>
    protected internal virtual void Wake() { }

    /// <summary>Once, before its first other step, when it is first live.</summary>
    protected internal virtual void Start() { }

    /// <summary>Before each physics step. There is none while time stands still.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>On every tick, at every time scale.</summary>
    protected internal virtual void Frame() { }

    protected internal virtual void DrawGui(Gui gui) { }

    /// <summary>A trigger contact in the plane began. Contacts reach disabled behaviours too.</summary>
    protected internal virtual void Touched(Node other) { }

    /// <summary>A contact between two solid colliders began.</summary>
    protected internal virtual void Collided(Node other) { }

    /// <summary>A trigger contact between 3D boxes began.</summary>
    protected internal virtual void Touched3D(Node other) { }

    protected internal virtual void ContactLasts(Node other, ContactKind kind) { }

    protected internal virtual void ContactEnded(Node other, ContactKind kind) { }

    /// <summary>
    /// The tag of the only objects whose contacts it acts on, or null if it may act on any. A trigger contact that neither
    /// object has a use for is not followed at all. It is asked once, as the behaviour is attached and before its fields
    /// are set, so it follows from what the behaviour was made as.
    /// </summary>
    protected internal virtual string? ContactsFrom => null;

    /// <summary>The pointer went down over one of its object's colliders.</summary>
    protected internal virtual void Pressed() { }

    /// <summary>A press that began on its object ended, wherever the pointer is by now.</summary>
    protected internal virtual void Released() { }

    /// <summary>The shared values of this type.</summary>
    protected T State<T>() where T : SharedState, new() => Simulation.Shared.Get<T>();

    /// <summary>The shared values that one member of a family has for itself.</summary>
    protected T State<T>(IKind kind) where T : SharedState => Simulation.Shared.Get<T>(kind);

    /// <summary>Starts a timed step. It runs at once up to its first wait, and ends with this object.</summary>
    protected void Run(IEnumerable<Wait> step) => Simulation.Steps.Run(Node, step);

    /// <summary>Plays a clip once, with the volume and pitch of this object's sound source if it has one.</summary>
    protected void Play(Sound? sound) => Simulation.PlayOnce(sound, Node);

    /// <summary>A reference that the scene may leave out. If it did, the calling step ends here.</summary>
    protected static T Need<T>(T? reference, string field) where T : class =>
        reference ?? throw new MissingReferenceException(field);

    protected void Log(string line) => Host.Log(line);

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        Simulation.Schedule.Add(this);
    }

    internal override void Refresh()
    {
        base.Refresh();
        if (!Started && Node.IsActiveInScene) Simulation.Schedule.Queue(this);
    }
}
