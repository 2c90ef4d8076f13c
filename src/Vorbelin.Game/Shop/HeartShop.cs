namespace Vorbelin.Game;

/// <summary>Sells lives, once for each press on a ware.</summary>
[Named("PlrefSelect1")]
sealed class HeartShop : Shop
{
    static readonly Tap AnyPress = new(TapInput.Press);

    protected override ShopFeedback Feedback => State<HeartShopFeedback>();

    protected override void Start() => Feedback.Clear();

    protected override void Frame()
    {
        base.Frame();
        SellLivesFor(AnyPress.Hit(Simulation));
    }
}
