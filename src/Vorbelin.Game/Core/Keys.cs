namespace Vorbelin.Game;

/// <summary>The keys of the save that more than one behaviour uses.</summary>
static class Keys
{
    public const string Coins = "TotalMoney";
    public const string CoinsSinceRetry = "TotalMoneys";
    public const string Lives = "Heart";
    public const string Diamonds = "Diamond";
    public const string Stars = "Starsall";
    public const string Character = "selectedPlayer";
    public const string Consents = "cookies";

    /// <summary>The lives of the older lives system.</summary>
    public const string OldLives = "health2";

    /// <summary>The coins of the older lives system.</summary>
    public const string OldCoins = "Money";

    /// <summary>The coins still to collect in a level of the Lvl series, which count from 1.</summary>
    public static string CoinsLeft(int level) => $"Moneyfin{level}";
}
