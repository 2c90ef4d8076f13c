/*
 * Reads the saved slot on waking, then switches that character on and the others off, each with
 * its descendants. The kind sets how many slots count and whether the characters are looked up by
 * name or come already assigned.
 */
namespace Vorbelin.Game;

/// <summary>Leaves only the chosen character in the level. A slot that it has no character for changes nothing.</summary>
sealed class CharacterSpawner(CharacterSpawner.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, int Slots, int DefaultSlot, bool FindsByName) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("CharacterSpawner", Slots: 7, DefaultSlot: 1, FindsByName: false),
        new("CharacterSpawner1", Slots: 3, DefaultSlot: 0, FindsByName: true),
        new("CharacterSpawner2", Slots: 3, DefaultSlot: 0, FindsByName: true),
    ];

    [NamedEach(
        "player01Prefab", "player02Prefab", "player03Prefab", "player04Prefab",
        "player05Prefab", "player06Prefab", "player07Prefab")]
    public Node?[] Characters { get; set; } = new Node?[7];

    [Named("savedPlayer")] public int Slot { get; set; }

    protected override void Wake()
    {
        Slot = Save.Get(Keys.Character, kind.DefaultSlot);
        // Replaces the assigned array with one just as long as the kind's slots, so the loop below
        // stays within it.
        if (kind.FindsByName) Characters = Array.ConvertAll(CharacterSlots.ObjectNames[..kind.Slots], Stage.Find);
        if (Slot < 0 || Slot > kind.Slots) return;

        // Slot 0 counts as 1: with three slots, 0 or 1 leaves the first character on and 3 the
        // third, while 4 has already returned above.
        for (var slot = 1; slot <= kind.Slots; slot++)
            Need(Characters[slot - 1], $"player0{slot}Prefab").SetActiveWithDescendants(slot == int.Max(Slot, 1));
    }
}
