namespace Vorbelin.Game;

/// <summary>Shows the wallet and sells from it. Every shop sells lives, and every sale goes through the one rule here.</summary>
abstract class Shop : Behaviour
{
    static readonly Ware Life = new(Keys.Lives);
    static readonly Ware ThreeLives = new(Keys.Lives, Amount: 3, Keys.Diamonds);

    [Named("ADD_health_coast")] public int LifePrice { get; set; }
    [Named("ADD_Diamond_coast")] public int ThreeLivesPrice { get; set; }
    [Named("BuyUpgrade")] public Sound? SaleSound { get; set; }
    [Named("errorbuy")] public Sound? RefusalSound { get; set; }

    [Named("TextHeart")] public Text? LivesLabel { get; set; }
    [Named("TextTotalMoney")] public Text? CoinsLabel { get; set; }
    [Named("TextDiamond")] public Text? DiamondsLabel { get; set; }

    /// <summary>A ware's display answers each attempt to buy it with its clip "bought" or "refused".</summary>
    [Named("lifeDisplay")] public Animator? LifeDisplay { get; set; }

    [Named("threeLivesDisplay")] public Animator? ThreeLivesDisplay { get; set; }

    /// <summary>What its glows follow, if it has any.</summary>
    protected virtual ShopFeedback? Feedback => null;

    [Named("StoreHeart")]
    public void BuyLife()
    {
        var sale = Sell(Life, LifePrice, LifeDisplay);
        Announce(sale, evenIfExact: Feedback is not null);
        if (sale != Sale.Exact) Feedback?.Report(sale);
    }

    [Named("StoreDiamont")]
    public void BuyThreeLives()
    {
        var sale = Sell(ThreeLives, ThreeLivesPrice, ThreeLivesDisplay);
        Announce(sale);
        Feedback?.Report(sale);
    }

    protected override void Frame()
    {
        LivesLabel?.Show(Save.Get(Keys.Lives));
        CoinsLabel?.Show(Save.Get(Keys.Coins));
        DiamondsLabel?.Show(Save.Get(Keys.Diamonds));
        if (Input.WasReleased(Control.Pointer)) Feedback?.Clear();
    }

    protected Sale Sell(Ware ware, int price, Animator? display)
    {
        var balance = Save.Get(ware.Currency);
        if (balance < price || (ware.IsUnique && Save.IsSet(ware.Key)))
        {
            display?.Play("refused");
            return Sale.Refused;
        }

        if (ware.IsUnique) Save.Set(ware.Key, 1);
        else Save.Add(ware.Key, ware.Amount);
        Save.Add(ware.Currency, -price);
        display?.Play("bought");
        return balance == price ? Sale.Exact : Sale.WithChange;
    }

    /// <summary>As a rule the till rings only when there is change to give.</summary>
    protected void Announce(Sale sale, bool evenIfExact = false)
    {
        if (sale == Sale.Refused) Play(RefusalSound);
        else if (sale == Sale.WithChange || evenIfExact) Play(SaleSound);
    }

    protected void SellLivesFor(Node? tapped)
    {
        if (tapped?.Name == "BuyHeart") BuyLife();
        else if (tapped?.Name == "BuyDiamond") BuyThreeLives();
    }
}
