namespace Vorbelin.Game;

/// <summary>
/// What the save says of one level's coins: which are collected, and how many are left. The two change in the same tick
/// or not at all, so the player can quit at any moment without gaining or losing a coin of the level's goal.
/// </summary>
readonly struct CoinLedger(Simulation game, SeriesLevel level)
{
    public SaveGate Gate => game.Shared.Get<SaveGate>(level.Of(CoinWriter.Kinds));

    bool[] Touched => game.Shared.Get<TouchedCoins>(level.Of(PickupRecorder.Kinds)).Touched;
    StarAward.Kind Award => level.Of(StarAward.Series);
    StarProgress Progress => game.Shared.Get<StarProgress>(Award);

    public void StoreCoinsLeft() => game.Save.Set(Award.CoinsKey, Progress.CoinsLeft);

    /// <summary>Other scenes borrow the exits of the series, and there the level's counter means nothing.</summary>
    public void StoreCoinsLeftIfPlayed()
    {
        if (game.Shared.Get<LevelVisit>(level).HasAward) StoreCoinsLeft();
    }

    public void StoreTouchedCoins()
    {
        if (!HasUnsavedCoins()) return;

        var touched = Touched;
        for (var coin = 0; coin < touched.Length; coin++)
            if (touched[coin]) game.Save.Set(level.CoinKeys[coin], 1);
        StoreCoinsLeftIfPlayed();
    }

    /// <summary>Coins beyond the goal leave the counter at 0. The save hears of it only together with those coins.</summary>
    public void StopAtZero()
    {
        if (Progress.CoinsLeft >= 0) return;

        Progress.CoinsLeft = 0;
        if (!HasUnsavedCoins()) StoreCoinsLeft();
    }

    bool HasUnsavedCoins()
    {
        var touched = Touched;
        for (var coin = 0; coin < touched.Length; coin++)
            if (touched[coin] && !game.Save.IsSet(level.CoinKeys[coin])) return true;
        return false;
    }
}
