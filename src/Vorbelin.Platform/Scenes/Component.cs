namespace Vorbelin.Platform;

/// <summary>Something that an object carries: a picture, a collider, a behaviour.</summary>
public abstract class Component
{
    public Node Node { get; private set; } = null!;

    [Named("enabled")]
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Node is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Its place in the order of the scene file.</summary>
    internal int Serial { get; private set; }

    protected internal Simulation Simulation => Node.Simulation;

    internal virtual void AttachTo(Node node) => (Node, Serial) = (node, node.Simulation.NextSerial());

    internal virtual void Refresh()
    {
        var now = Enabled && Node.IsActiveInScene;
        if (now == IsLive) return;

        IsLive = now;
        if (now) CameAlive();
        else WentStill();
    }

    private protected virtual void CameAlive() { }

    private protected virtual void WentStill() { }
}
