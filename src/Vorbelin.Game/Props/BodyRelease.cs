/*
 * Start holds the named bodies by making them kinematic; Act lets them go at the contact and then
 * destroys the named supports. The field lists in each row of Kinds decide which of these steps
 * have anything to work on.
 */
namespace Vorbelin.Game;

/// <summary>Lets held bodies fall at a contact: those that the scene names, or else its own.</summary>
sealed class BodyRelease(BodyRelease.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue, string[] Holds, string[] Destroys) : IKind;

    static readonly Cue Knocked = Cue.Enters(name: "482");

    public static readonly Kind[] Kinds =
    [
        new("destr", Knocked, Holds: [], Destroys: []),
        new("Nextskamen", Knocked, Holds: [], Destroys: ["dest", "dest2"]),
        new("riggid", Cue.PlayerEnters, Holds: ["obj", "obj2"], Destroys: []),
    ];

    [NamedBy(nameof(Kind.Holds))] public required Body[] Held { get; set; } = [];
    [NamedBy(nameof(Kind.Destroys))] public required Node[] Supports { get; set; } = [];

    protected override void Start()
    {
        foreach (var body in Held) body.IsKinematic = true;
    }

    protected override void Act()
    {
        // An empty Held, as for destr and Nextskamen, means the node's own body, which Start does
        // not make kinematic.
        if (Held.Length == 0) Node.Get<Body>().IsKinematic = false;
        foreach (var body in Held) body.IsKinematic = false;
        foreach (var support in Supports) support.Destroy();
    }
}
