namespace Vorbelin.Game;

/// <summary>The contact that a behaviour waits for: of which kind, and with an object of which tag or name.</summary>
sealed record Cue(ContactKind Contact, string? Tag, string? Name)
{
    public static readonly Cue PlayerEnters = Enters(tag: Tags.Player);
    public static readonly Cue PlayerEnters3D = PlayerEnters with { Contact = ContactKind.Trigger3D };
    public static readonly Cue AnchorEnters = Enters(tag: Tags.PlayerAnchor);

    public static Cue Enters(string? tag = null, string? name = null) => new(ContactKind.Trigger, tag, name);

    public static Cue Hits(string? tag = null, string? name = null) => new(ContactKind.Collision, tag, name);

    public bool IsAbout(Node other) => (Tag ?? other.Tag) == other.Tag && (Name ?? other.Name) == other.Name;
}
