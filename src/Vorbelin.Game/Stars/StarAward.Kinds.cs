namespace Vorbelin.Game;

sealed partial class StarAward
{
    /// <summary>The seconds from earning a star to its lighting, and from there to its shower.</summary>
    public readonly record struct Timing(float UntilLit, float UntilShower);

    /// <param name="Gate">The exit whose finish it rates.</param>
    /// <param name="CoinsKey">Holds the coins left at the start of a visit. Without it, the whole goal is left.</param>
    public sealed record Kind(
        string Name, LevelGate.Kind Gate, string[] StarKeys, string CoinConditionKey, string HeartConditionKey,
        string CoinsKey, int CoinGoal, Timing ThirdStar) : IKind
    {
        /// <summary>Null in the main series.</summary>
        public SeriesLevel? Level { get; init; }

        public int CoinsLeftBeforeFirstVisit { get; init; }

        /// <summary>Whether it stores the star total even if it adds nothing to it.</summary>
        public bool StoresTotal { get; init; }

        public StarRules Rules => Level is null ? StarRules.Main : StarRules.Series;
    }

    static readonly Timing FirstStar = new(3, 5);
    static readonly Timing SecondStar = new(4, 4);

    /// <summary>The awards of the Lvl series, from level 1 on.</summary>
    public static readonly Kind[] Series = SeriesLevel.Each(level => new Kind(
        $"Starlvl{level.Number}", LevelGate.Kinds.Named($"Nextover{level.Number:00}"),
        [.. Enumerable.Range(level.FirstStarKey, 3).Select(star => $"EndStar{star}")],
        CoinConditionKey: $"FirstMoneyStar{level.Number}", HeartConditionKey: $"HeartStar{level.Number}",
        Keys.CoinsLeft(level.Number), level.CoinGoal, ThirdStar: new(5, 3.2f))
    { Level = level });

    public static readonly Kind[] MainSeries =
    [
        Regular("StarPref", "Nextover", stars: "", keys: "", coinGoal: 155, before: 155) with { StoresTotal = true },
        Regular("StarPref02", "Nextover02", stars: "g", keys: "g", coinGoal: 75, before: 155),
        Regular("StarPref03", "Nextover03", stars: "h", keys: "h", coinGoal: 120, before: 155),
        Regular("StarPref03a", "Nextover04", stars: "i", keys: "i", coinGoal: 100, before: 155),
        Regular("StarPref05", "Nextover05", stars: "j", keys: "j", coinGoal: 255, before: 155) with { StoresTotal = true },
        Regular("StarPref06", "Nextover06", stars: "k", keys: "k", coinGoal: 220, before: 0),
        Regular("StarPref1", "Nextover1", stars: "a", keys: "1", coinGoal: 195),
        Regular("StarPref2", "Nextover2", stars: "b", keys: "2", coinGoal: 175),
        Regular("StarPref3", "Nextover3", stars: "c", keys: "3", coinGoal: 222) with { StoresTotal = true },
        Easy("StarPref08", "Nextover09", stars: "b", keys: "easy2"),
        Easy("StarPref09", "Nextover10", stars: "c", keys: "easy3"),
        Easy("StarPref10", "Nextover11", stars: "d", keys: "easy4"),
    ];

    public static readonly Kind[] Kinds = [.. Series, .. MainSeries];

    /// <summary>The keys of a main-series level's three stars.</summary>
    public static string[] KeysOfStars(string suffix, bool easy = false) =>
        [.. Enumerable.Range(1, 3).Select(star => $"EndStar{(easy ? "easy" : "")}{star}{suffix}")];

    // Saves hold the main series' two conditions under each other's names.
    static Kind Regular(string name, string gate, string stars, string keys, int coinGoal, int before = 24) => new(
        name, LevelGate.Kinds.Named(gate), KeysOfStars(stars),
        CoinConditionKey: $"HeartStar{keys}", HeartConditionKey: $"FirstMoneyStar{keys}",
        $"MoneyStar{keys}", coinGoal, ThirdStar: new(2.5f, 3.2f))
    { CoinsLeftBeforeFirstVisit = before };

    static Kind Easy(string name, string gate, string stars, string keys) =>
        Regular(name, gate, stars, keys, coinGoal: 0) with
        {
            StarKeys = KeysOfStars(stars, easy: true),
            ThirdStar = new(5, 3),
            StoresTotal = true,
        };
}
