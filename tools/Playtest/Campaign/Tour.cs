namespace Vorbelin.Playtesting;

/// <summary>A level, and the buttons that lead to it from the hub. One with no way is where the level before it leads.</summary>
sealed record Stop(string Scene, Action<Visitor>? Way = null, bool AfterRestart = false);

/// <summary>Every level of the game, in an order in which the stars that open each are there in time.</summary>
static class Tour
{
    public static readonly Stop[] Stops =
    [
        new("texttstory", visitor =>
        {
            visitor.ChooseSlot(0);
            visitor.PressUntil("texttstory", "Next");
        }),
        new("Lvl1"),
        Slot("Lvl2", 1) with { AfterRestart = true },
        Slot("Lvl3", 2),
        Slot("Lvl4", 3),

        Meadow("easylevel1", "DaisySteps"),
        Meadow("easylevel2", "lvl02"),
        Meadow("easylevel3", "lvl03") with { AfterRestart = true },
        Meadow("easylevel4", "lvl04"),
        Meadow("easylevel5", "lvl1"),

        Slot("Lvl5", 4),
        Slot("Lvl6", 5),
        Slot("Lvl7", 6) with { AfterRestart = true },
        Harbour("Scene02", page: 1, "lvl7"),
        Harbour("Scene03", page: 2, "lvl8"),
        Harbour("Scene03a", page: 3, "lvl9"),

        new("Push", visitor =>
        {
            visitor.Press("Worlds");
            visitor.TurnTo(page: 3);
            visitor.Press("Tutorial");
            visitor.PressUntil("Push", "Left");
        }),
        new("Scene-0"),
        new("Scene-1"),
        new("Scene-2"),
        new("Scene-3"),
        new("Scene0"),
        Harbour("Scene04", page: 5, "lvl11") with { AfterRestart = true },

        Slot("Lvl8", 7),
        Slot("Lvl9", 8),
        Slot("Lvl10", 9),
        Slot("00", 10),
        Slot("Scene1", 11) with { AfterRestart = true },
        Slot("Scene2", 12),
        Slot("GF", 13),
        Slot("Scene11", 14),
        Slot("Scene6", 15),
    ];

    /// <summary>Every level, whether or not it has a route.</summary>
    public static IEnumerable<string> Levels => Stops.Select(stop => stop.Scene);

    static Stop Slot(string scene, int slot) => new(scene, visitor => visitor.ChooseSlot(slot));

    static Stop Meadow(string scene, string button) => new(scene, visitor =>
    {
        visitor.Press("Worlds");
        visitor.TurnTo(page: 2);
        visitor.Press("Meadow");
        visitor.Press(button);
    });

    static Stop Harbour(string scene, int page, string button) => new(scene, visitor =>
    {
        visitor.Press("Worlds");
        visitor.TurnTo(page: 2);
        visitor.Press("Harbour");
        visitor.TurnTo(page);
        visitor.Press(button);
    });
}
