namespace Vorbelin.Platform;

/// <summary>An object that is not in the scene, but of which copies can be made. A copy's name ends in "(Clone)".</summary>
public sealed class Template
{
    readonly Blueprint blueprint;
    readonly Instance home;

    internal Template(Blueprint blueprint, Instance home) => (this.blueprint, this.home) = (blueprint, home);

    /// <summary>Makes a copy. The template's own position counts as an offset, so an effect can keep to its own depth.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation) =>
        blueprint.Build(home.Simulation, home, new Pose(position, rotation, Vector3.One)).Nodes[0];

    public Node Spawn(Vector3 position) => Spawn(position, Quaternion.Identity);

    /// <summary>Makes a copy with an object's position and rotation.</summary>
    public Node SpawnAt(Node place) => Spawn(place.Position, place.Rotation);
}
