namespace Vorbelin.Game;

/// <summary>The wallet as a level shows it. It keeps the lives from falling below their floor.</summary>
[Named("ScorePref")]
sealed class WalletHud : JarSeller
{
    static readonly Tap AnyPress = new(TapInput.Press);

    [Named("TextMoney")] public Text? SecondCoinsLabel { get; set; }
    [Named("TextTotalMoney2")] public Text? CoinsSinceRetryLabel { get; set; }
    [Named("Heartzero")] public int LivesFloor { get; set; }

    /// <summary>A button may be bound to this, but coins reach the wallet only by being picked up.</summary>
    [Named("addMoney")]
    public void IgnoreGift() { }

    protected override void Frame()
    {
        base.Frame();
        SecondCoinsLabel?.Show(Save.Get(Keys.Coins));
        CoinsSinceRetryLabel?.Show(Save.Get(Keys.CoinsSinceRetry));
        if (Save.Get(Keys.Lives) < LivesFloor) Save.Set(Keys.Lives, LivesFloor);
        SellLivesFor(AnyPress.Hit(Simulation));
    }
}
