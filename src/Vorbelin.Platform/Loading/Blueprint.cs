namespace Vorbelin.Platform;

/// <summary>A scene that has been read and checked, and can be built any number of times.</summary>
public sealed class SceneBlueprint
{
    internal SceneBlueprint(string name, Blueprint objects) => (Name, Objects) = (name, objects);

    public string Name { get; }
    internal Blueprint Objects { get; }
}

/// <summary>The objects of a scene or a template, parents first, with every value ready to be set.</summary>
sealed class Blueprint
{
    public List<NodeBlueprint> Nodes { get; } = [];

    /// <summary>Whether a path leads from this template to an object around it, so that it fits no other holder.</summary>
    public bool RefersOutside { get; set; }

    /// <remarks>
    /// This runs a few times a load over hundreds of objects, so the runtime optimises its loops while they run, on the
    /// game's thread and with the picture standing still. The loops stay small for that, the work for each object apart:
    /// written as one method with enumerators, its loops took 20 to 60 ms each to optimise, and held up a scene change.
    /// </remarks>
    public Instance Build(Simulation simulation, Instance? home, Pose? placement)
    {
        var instance = new Instance(simulation, this, home, new Node[Nodes.Count]);
        for (var index = 0; index < Nodes.Count; index++)
            instance.Nodes[index] = Create(simulation, Nodes[index], placement);

        // Only now can a field point at any object, and nothing comes alive until all are set.
        for (var index = 0; index < Nodes.Count; index++)
            Settle(instance, Nodes[index], instance.Nodes[index]);

        foreach (var node in instance.Nodes)
            if (node.Parent is null) node.RefreshActivity();
        return instance;
    }

    static Node Create(Simulation simulation, NodeBlueprint plan, Pose? placement)
    {
        var node = new Node(simulation, plan.Name, plan.Tag) { Opacity = plan.Opacity, WrittenAt = plan.WrittenAt };
        node.LocalPose = plan.Parent < 0 && placement is { } place
            ? new(place.Position + plan.Pose.Position, place.Rotation * plan.Pose.Rotation, plan.Pose.Scale)
            : plan.Pose;
        node.ForgetEarlierPose();
        foreach (var component in plan.Components) node.Add(component.Entry.Create());
        return node;
    }

    static void Settle(Instance instance, NodeBlueprint plan, Node node)
    {
        if (!plan.Active) node.Active = false;
        node.Link(plan.Parent < 0 ? null : instance.Nodes[plan.Parent]);
        instance.Simulation.Stage.Index(node);
        for (var index = 0; index < plan.Components.Length; index++)
            foreach (var (field, value) in plan.Components[index].Fields)
                field.Set(node.Components[index], value is Late late ? late(instance) : value);
    }
}

sealed record NodeBlueprint(
    string Name, string Tag, int Parent, Pose Pose, bool Active, float Opacity, ComponentBlueprint[] Components,
    string WrittenAt);

sealed record ComponentBlueprint(CatalogueEntry Entry, (Field Field, object? Value)[] Fields);

/// <summary>A value that can be had only once the objects exist, such as a reference to one of them.</summary>
/// <remarks>
/// It lasts as long as its blueprint, and so as long as its scene is played. Made in a reader's own method, it would hold
/// the reader too, and through it the scene's text and plans: three times the size of the blueprint. So each is made in a
/// static method, from what it needs. All that a scene holds is collected once as the scene loads, with the picture
/// standing still, and that takes longer the more there is.
/// </remarks>
delegate object? Late(Instance instance);

/// <summary>The objects that one blueprint gave. Those of a template can also see the ones around the template.</summary>
sealed record Instance(Simulation Simulation, Blueprint Blueprint, Instance? Home, Node[] Nodes)
{
    public Node NodeAt((Blueprint Owner, int Index) address) =>
        address.Owner == Blueprint ? Nodes[address.Index] : Home!.NodeAt(address);
}
