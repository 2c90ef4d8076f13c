namespace Vorbelin.Game;

/// <summary>Lights an icon for each of the first stars of the Lvl series, and opens the slots that they reach.</summary>
sealed class StarMap(StarMap.Kind kind) : Behaviour
{
    /// <summary>A family of one: its row spells out the long runs of field names.</summary>
    public sealed record Kind(string Name) : IKind
    {
        public string[] IconNames { get; } = Numbered("Star", 1, IconCount);
        public string[] FlagNames { get; } = Numbered("EndStar", 1, IconCount);
        public string[] OpenNames { get; } = Numbered("lvl", FirstSlot, StarsNeeded.Length);
        public string[] LockedNames { get; } = Numbered("slvl", FirstSlot, StarsNeeded.Length);

        static string[] Numbered(string stem, int first, int count) =>
            [.. Enumerable.Range(first, count).Select(n => $"{stem}{n}")];
    }

    const int IconCount = 45;
    const int StoredIcons = 11;
    const int FirstSlot = 2;

    static readonly int[] StarsNeeded = [.. LevelCarousel.Slots.Skip(FirstSlot - 1).Select(slot => slot.StarsNeeded)];

    public static readonly Kind[] Kinds = [new("Starslvl")];

    [Named("StarsallText")] public required Text Label { get; set; }

    /// <summary>A scene leaves out the icons and slots that it does not show.</summary>
    [NamedBy(nameof(Kind.IconNames))] public Sprite?[] Icons { get; set; } = new Sprite?[IconCount];

    [NamedBy(nameof(Kind.OpenNames))] public Node?[] OpenSlots { get; set; } = new Node?[StarsNeeded.Length];
    [NamedBy(nameof(Kind.LockedNames))] public Node?[] LockedSlots { get; set; } = new Node?[StarsNeeded.Length];

    /// <summary>1 for an icon that is lit. The first come from keys of the same names, the rest from the scene.</summary>
    [NamedBy(nameof(Kind.FlagNames))] public int[] Flags { get; set; } = new int[IconCount];

    protected override void Start()
    {
        for (var icon = 0; icon < StoredIcons; icon++) Flags[icon] = Save.Get(kind.FlagNames[icon]);
        for (var icon = 0; icon < IconCount; icon++) Icons[icon]?.Enabled = Flags[icon] == 1;

        var stars = State<StarMapCount>().Stars = Flags.Count(flag => flag == 1);
        Label.Show(stars);
        foreach (var (slot, needed) in StarsNeeded.Index())
        {
            OpenSlots[slot]?.Active = stars >= needed;
            LockedSlots[slot]?.Active = stars < needed;
        }
    }
}
