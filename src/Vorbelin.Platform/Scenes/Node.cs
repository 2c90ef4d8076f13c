namespace Vorbelin.Platform;

/// <summary>An object of a scene: a name, a tag, a place in the tree, and the components that it carries.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    internal Node(Simulation simulation, string name, string tag)
    {
        (Simulation, Name, Tag) = (simulation, name, tag);
        Serial = simulation.NextSerial();
    }

    public string Name { get; }

    /// <summary>Empty if it has none.</summary>
    public string Tag { get; }

    /// <summary>The file and line that set its place, as "content/scenes/Lvl1.yaml:12".</summary>
    public string WrittenAt { get; internal set; } = "";

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Fades what it and everything below it draws.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Its own switch. It takes part in the game only while every switch above it is on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public Node Root => Parent?.Root ?? this;

    internal Simulation Simulation { get; }
    internal int Serial { get; }
    internal bool SurvivesLoads { get; private set; }
    internal Behaviour[] Behaviours { get; private set; } = [];

    /// <summary>Every phase that one or more of its behaviours has a use for.</summary>
    internal Phases Hears { get; private set; }

    /// <summary>Whether any of its behaviours has a use for contacts.</summary>
    internal bool HearsContacts => (Hears & Phases.Contact) != 0;

    /// <summary>The one tag whose contacts all its behaviours that hear contacts are after, or null if any may matter.</summary>
    string? hearsOnly;

    /// <summary>Whether one of its behaviours may act on a contact with that object.</summary>
    internal bool HearsContactsOf(Node other) =>
        HearsContacts && (hearsOnly is null || hearsOnly == other.Tag || other.ContactsFollowed);

    /// <summary>Its contacts with whatever hears contacts are followed, for someone who reads them.</summary>
    internal bool ContactsFollowed { get; set; }

    /// <summary>The first component of this kind. If there is none, the calling step ends as at any missing reference.</summary>
    public T Get<T>() where T : Component => Maybe<T>() ?? throw new MissingReferenceException($"a {typeof(T).Name} on {Path}");

    public T? Maybe<T>() where T : Component
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public IEnumerable<T> All<T>() where T : Component => components.OfType<T>();

    /// <summary>The behaviour that a scene attached under this name, with or without a qualifier, if any.</summary>
    public Behaviour? BehaviourNamed(string name) =>
        Array.Find(Behaviours, behaviour => behaviour.ClassName == name || behaviour.Entry.BareName == name);

    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Sets its own switch and that of everything below it.</summary>
    public void SetActiveWithDescendants(bool on)
    {
        foreach (var child in children) child.SetActiveWithDescendants(on);
        Active = on;
    }

    /// <summary>Moves it to another parent, or to the top of the scene, and leaves it where it is in the world.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent || IsDestroyed) return;

        var (position, rotation) = (Position, Rotation);
        Unlink();
        Link(parent);
        MarkMoved();
        (Position, Rotation) = (position, rotation);
        ForgetEarlierPose();
        RefreshActivity();
        foreach (var collider in SelfAndDescendants().SelectMany(node => node.colliders)) collider.Rehome();
    }

    /// <summary>Removes it, and everything below it, at the end of this tick.</summary>
    public void Destroy() => Simulation.Stage.Doom(this);

    public void Destroy(float afterSeconds) => Simulation.Steps.Run(this, DestroyAfter(afterSeconds));

    public void KeepAcrossLoads()
    {
        SetParent(null);
        SurvivesLoads = true;
    }

    /// <summary>Runs the operation of this name on its behaviours and on those of each object above it.</summary>
    public void SendUp(string message, object? argument = null)
    {
        for (var node = this; node is not null; node = node.Parent) node.Receive(message, argument);
    }

    /// <summary>Runs the operation of this name on its behaviours and on those of every object below it.</summary>
    public void SendDown(string message, object? argument = null)
    {
        foreach (var node in SelfAndDescendants().ToList()) node.Receive(message, argument);
    }

    /// <summary>Orders objects as the scene file lays them out, those made later coming after.</summary>
    public static int InSceneOrder(Node a, Node b) => a.Serial.CompareTo(b.Serial);

    public override string ToString() => Path;

    internal void Add(Component component)
    {
        components.Add(component);
        component.AttachTo(this);
        if (component is Collider collider) colliders = [.. colliders, collider];
        if (component is not Behaviour behaviour) return;

        Behaviours = [.. Behaviours, behaviour];
        if ((behaviour.Entry.Members.Phases & Phases.Contact) != 0)
            hearsOnly = !HearsContacts ? behaviour.ContactsFrom : hearsOnly == behaviour.ContactsFrom ? hearsOnly : null;
        Hears |= behaviour.Entry.Members.Phases;
    }

    internal void Link(Node? parent)
    {
        Parent = parent;
        (parent?.children ?? Simulation.Stage.RootList).Add(this);
    }

    internal void Unlink() => (Parent?.children ?? Simulation.Stage.RootList).Remove(this);

    internal void RefreshActivity()
    {
        var now = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (now == IsActiveInScene) return;

        IsActiveInScene = now;
        foreach (var component in components) component.Refresh();
        foreach (var child in children) child.RefreshActivity();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        RefreshActivity();
        Simulation.Stage.Unindex(this);
        foreach (var child in children) child.MarkDestroyed();
    }

    void Receive(string message, object? argument)
    {
        if (!IsActiveInScene) return;
        foreach (var behaviour in Behaviours) behaviour.TryCall(message, argument);
    }

    IEnumerable<Wait> DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}
