namespace Vorbelin.Game;

/// <summary>Sits on the character and counts each coin that it touches.</summary>
[Named("Money")]
sealed class CoinCounter() : ContactSwitch(Cue.Enters(tag: Tags.Coin))
{
    public static void PayIn(Store save)
    {
        save.Add(Keys.Coins, 1);
        save.Add(Keys.CoinsSinceRetry, 1);
    }

    protected override void Act()
    {
        // Each level reads its own count afresh when it starts, so there is no need to know which one this is.
        foreach (var award in StarAward.Series) State<StarProgress>(award).CoinsLeft--;
        PayIn(Save);
    }
}
