namespace Vorbelin.Game;

/// <summary>Starts a level of the Lvl series again, and lets the player keep the coins of the visit that is cut short.</summary>
sealed class LevelRetry(LevelRetry.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, SeriesLevel Level) : IKind;

    public static readonly Kind[] Kinds =
        [.. SeriesLevel.Each(level => new Kind($"rest{level.Number}", level)), new("rest12", SeriesLevel.Numbered(6))];

    /// <summary>The load waits for the end of the tick, so the <see cref="CoinWriter"/> still gets its turn.</summary>
    [Named("Rest")]
    public void Retry()
    {
        var ledger = new CoinLedger(Simulation, kind.Level);
        ledger.Gate.IsClosed = false;
        ledger.StoreCoinsLeft();
        Save.Set(Keys.CoinsSinceRetry, 0);
        Scenes.Load(kind.Level.Name);
    }
}
