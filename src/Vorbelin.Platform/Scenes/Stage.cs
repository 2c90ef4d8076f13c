namespace Vorbelin.Platform;

/// <summary>The objects that exist now, indexed by name and by tag.</summary>
public sealed class Stage
{
    public const string MainCameraTag = "MainCamera";

    readonly Dictionary<string, List<Node>> byName = [];
    readonly Dictionary<string, List<Node>> byTag = [];
    readonly List<Node> doomed = [];

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Every object, active or not, in the order of the tree.</summary>
    public IEnumerable<Node> Nodes => RootList.SelectMany(root => root.SelfAndDescendants());

    public Camera? MainCamera => FindTagged(MainCameraTag)?.Maybe<Camera>();

    internal List<Node> RootList { get; } = [];

    /// <summary>The first active object of this name.</summary>
    public Node? Find(string name) => FirstActive(byName, name);

    /// <summary>The first active object with this tag.</summary>
    public Node? FindTagged(string tag) => FirstActive(byTag, tag);

    /// <summary>As <see cref="Find"/>, but the calling step ends, as at any missing reference, if there is none.</summary>
    public Node Need(string name) => Find(name) ?? throw new MissingReferenceException($"an object named \"{name}\"");

    public Node NeedTagged(string tag) => FindTagged(tag) ?? throw new MissingReferenceException($"an object tagged \"{tag}\"");

    public IEnumerable<Node> AllTagged(string tag) => byTag.GetValueOrDefault(tag, []).Where(node => node.IsActiveInScene);

    internal void Index(Node node)
    {
        Add(byName, node.Name, node);
        if (node.Tag != "") Add(byTag, node.Tag, node);
    }

    internal void Unindex(Node node)
    {
        byName.GetValueOrDefault(node.Name)?.Remove(node);
        byTag.GetValueOrDefault(node.Tag)?.Remove(node);
    }

    internal void Doom(Node node) => doomed.Add(node);

    /// <summary>Removes what was destroyed in this tick, and tells whether there was any.</summary>
    internal bool RemoveDoomed()
    {
        var any = doomed.Count > 0;
        foreach (var node in doomed)
        {
            if (node.IsDestroyed) continue;
            node.MarkDestroyed();
            node.Unlink();
        }
        doomed.Clear();
        return any;
    }

    /// <summary>Removes everything that does not survive a load.</summary>
    internal void Clear()
    {
        byName.Clear();
        byTag.Clear();
        foreach (var root in RootList)
            if (!root.SurvivesLoads) root.MarkDestroyed();
        RootList.RemoveAll(root => root.IsDestroyed);
        foreach (var survivor in Nodes) Index(survivor);
    }

    static void Add(Dictionary<string, List<Node>> index, string key, Node node)
    {
        if (index.TryGetValue(key, out var nodes)) nodes.Add(node);
        else index[key] = [node];
    }

    static Node? FirstActive(Dictionary<string, List<Node>> index, string key)
    {
        if (!index.TryGetValue(key, out var nodes)) return null;
        foreach (var node in nodes)
            if (node.IsActiveInScene) return node;
        return null;
    }
}
