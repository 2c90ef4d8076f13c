/*
 * Checks each collision against the names its kind lists, and on a match leaves the remains, if it
 * has a template for them, and destroys its node.
 */
namespace Vorbelin.Game;

/// <summary>Vanishes when it runs into an object of one of its names.</summary>
sealed class Popper(Popper.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string[] PoppedBy, string? RemainsField = null) : IKind;

    const string Obstacle = "blocki";

    public static readonly Kind[] Kinds = [new("enemyfi", [Obstacle]), new("enem", [Names.CharacterCore, Obstacle], "hundred")];

    [NamedBy(nameof(Kind.RemainsField))] public Template? Remains { get; set; }

    bool popped;

    protected override void Collided(Node other)
    {
        if (popped || !kind.PoppedBy.Contains(other.Name)) return;
        // Keeps a second collision from leaving remains twice.
        popped = true;
        Remains?.SpawnAt(Node);
        Node.Destroy();
    }
}
