namespace Vorbelin.Game;

/// <summary>One of the ten levels of the Lvl series, which remember their coins and jars.</summary>
/// <param name="Coins">How many numbered coins it holds.</param>
/// <param name="FirstCoinKey">The number in the key of its first coin.</param>
/// <param name="CoinGoal">How many coins meet its coin condition.</param>
/// <param name="FirstStarKey">The number in the key of its first star.</param>
sealed record SeriesLevel(int Number, int Coins, int FirstCoinKey, int CoinGoal, int FirstStarKey) : IKind
{
    /// <summary>The plain keys after this one belong to level 2, so level 1's further coins have keys of their own.</summary>
    const int LastPlainKeyOfLevel1 = 36;

    public static readonly SeriesLevel[] All =
    [
        new(1, Coins: 49, FirstCoinKey: 1, CoinGoal: 49, FirstStarKey: 1),
        new(2, Coins: 75, FirstCoinKey: 37, CoinGoal: 75, FirstStarKey: 4),
        new(3, Coins: 124, FirstCoinKey: 112, CoinGoal: 125, FirstStarKey: 7),
        new(4, Coins: 120, FirstCoinKey: 236, CoinGoal: 120, FirstStarKey: 10),
        new(5, Coins: 160, FirstCoinKey: 356, CoinGoal: 160, FirstStarKey: 13),
        new(6, Coins: 194, FirstCoinKey: 516, CoinGoal: 152, FirstStarKey: 16),
        new(7, Coins: 200, FirstCoinKey: 710, CoinGoal: 152, FirstStarKey: 19),
        new(8, Coins: 190, FirstCoinKey: 910, CoinGoal: 152, FirstStarKey: 22),
        new(9, Coins: 250, FirstCoinKey: 1100, CoinGoal: 200, FirstStarKey: 26),
        new(10, Coins: 266, FirstCoinKey: 1350, CoinGoal: 170, FirstStarKey: 29),
    ];

    /// <summary>The name of its scene.</summary>
    public string Name { get; } = $"Lvl{Number}";

    /// <summary>The object names of its coins.</summary>
    public string[] CoinNames { get; } = [.. Enumerable.Range(1, Coins).Select(coin => $"Coin1 ({coin})")];

    /// <summary>For each of its coins, the key that is set once the coin is collected for good.</summary>
    public string[] CoinKeys { get; } =
    [
        .. Enumerable.Range(FirstCoinKey, Coins)
            .Select(key => Number == 1 && key > LastPlainKeyOfLevel1 ? $"prefc{key - LastPlainKeyOfLevel1}imm" : $"prefc{key}"),
    ];

    public static SeriesLevel Numbered(int number) => All[number - 1];

    /// <summary>The table of a family that has one member for each level.</summary>
    public static T[] Each<T>(Converter<SeriesLevel, T> row) => Array.ConvertAll(All, row);

    /// <summary>This level's row of such a table.</summary>
    public T Of<T>(T[] rows) => rows[Number - 1];
}
