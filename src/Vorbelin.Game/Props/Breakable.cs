namespace Vorbelin.Game;

/// <summary>Is gone at a contact, and may leave something behind: where it was, or upright at a given place.</summary>
sealed class Breakable(Breakable.Kind kind) : ContactSwitch(kind.Cue)
{
    public sealed record Kind(string Name, Cue Cue, string? Leaves = null, string? At = null) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("kamenfi2", Cue.Hits(name: "P4")),
        new("trigg", Cue.PlayerEnters, Leaves: "DirtImpact"),
        new("Nextsnlvl348s", Cue.Hits(name: "Cube"), Leaves: "objectToSpawn", At: "spawnPoint"),
    ];

    [NamedBy(nameof(Kind.Leaves))] public required Template? Remains { get; set; }
    [NamedBy(nameof(Kind.At))] public required Node? Place { get; set; }

    protected override void Act()
    {
        Node.Destroy();
        if (Place is null) Remains?.SpawnAt(Node);
        else Remains?.Spawn(Place.Position);
    }
}
