using static Vorbelin.Game.JarColour;

namespace Vorbelin.Game;

/// <summary>
/// Switches objects back on while its colour does not run. Given a trigger, it waits until the character is out of it,
/// so that nothing solid closes around the character.
/// </summary>
sealed class ColourRestorer(ColourRestorer.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, JarColour Colour, int Objects = 1) : IKind
    {
        public string[] Fields => ["gam", .. Enumerable.Range(2, Objects - 1).Select(number => $"gam{number}")];
    }

    public static readonly Kind[] Kinds =
    [
        new("AddBonusyY", Yellow, Objects: 4), new("AddBonusyw2", Green, Objects: 3), new("AddBonusyR", Blue),
        new("AddBonusyw1", White, Objects: 7), new("AddBonusyw10", White, Objects: 2), new("AddBonusyO", Red),
        new("AddBonusyw6", Purple),
    ];

    [NamedBy(nameof(Kind.Fields))] public required Node[] Restored { get; set; }

    double lastOccupied = double.MinValue;

    protected override void Frame()
    {
        if (State<PowerUp>().Colour == kind.Colour || lastOccupied == Clock.Time) return;
        foreach (var node in Restored) node.Active = true;
    }

    protected override void Touched(Node other) => ContactLasts(other, ContactKind.Trigger);

    protected override void ContactLasts(Node other, ContactKind contact)
    {
        if (contact == ContactKind.Trigger && other.Tag == Tags.Player) lastOccupied = Clock.Time;
    }
}
