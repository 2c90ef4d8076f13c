/*
 * Each row of Kinds pairs a cue with the changes to make, and Make carries them out one collider
 * at a time. Start applies AtStart to the named colliders; at the contact Act applies AtContact to
 * them and Own to the node's collider.
 */
namespace Vorbelin.Game;

/// <summary>Changes colliders at a contact: those that the scene names, and perhaps its own.</summary>
sealed class ColliderSwitch(ColliderSwitch.Kind kind) : ContactSwitch(kind.Cue)
{
    /// <summary>
    /// Solid and Trigger set only IsTrigger, Enable and Disable only Enabled, and None leaves both
    /// as they are.
    /// </summary>
    public enum Change { None, Solid, Trigger, Enable, Disable }

    public sealed record Kind(
        string Name, Cue Cue, string[] Fields, Change AtContact, Change AtStart = Change.None, Change Own = Change.None) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("activ", Cue.PlayerEnters, ["C"], Change.Enable, Own: Change.Disable),
        new("colll", Cue.PlayerEnters, ["obj"], Change.Trigger),
        new("colll2", Cue.PlayerEnters, ["obj", "obj2"], Change.Trigger, AtStart: Change.Solid),
        new("colstable", Cue.AnchorEnters, ["Cols"], Change.Solid),
        new("colstable1", Cue.AnchorEnters, ["Cols"], Change.Trigger),
        new("trigge", Cue.Enters(name: "nun"), ["circ"], Change.Solid),
        new("playredest", Cue.PlayerEnters, ["fam"], Change.Enable, AtStart: Change.Disable),
        new("playx", Cue.PlayerEnters, ["game"], Change.Enable, AtStart: Change.Disable),
        new("playredest1", Cue.Hits(tag: Tags.Player), [], Change.None, Own: Change.Disable),
    ];

    [NamedBy(nameof(Kind.Fields))] public required Collider[] Colliders { get; set; } = [];

    protected override void Start()
    {
        // colll2 is made solid here and a trigger at the contact; where AtStart is None, the
        // scene's setting stands.
        foreach (var collider in Colliders) Make(collider, kind.AtStart);
    }

    protected override void Act()
    {
        foreach (var collider in Colliders) Make(collider, kind.AtContact);
        // The node's own collider is looked up even where Own is None.
        Make(Node.Get<Collider>(), kind.Own);
    }

    static void Make(Collider collider, Change change)
    {
        if (change is Change.Solid or Change.Trigger) collider.IsTrigger = change == Change.Trigger;
        if (change is Change.Enable or Change.Disable) collider.Enabled = change == Change.Enable;
    }
}
