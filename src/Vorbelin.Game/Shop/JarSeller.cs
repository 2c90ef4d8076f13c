namespace Vorbelin.Game;

/// <summary>A shop that also sells the six jars, each at the price of a life.</summary>
abstract class JarSeller : Shop
{
    [NamedEach("yellowDisplay", "greenDisplay", "blueDisplay", "whiteDisplay", "redDisplay", "purpleDisplay")]
    public Animator?[] JarDisplays { get; set; } = [];

    [NamedEach("yelow", "Green", "Blue", "White", "Red", "Purp")]
    public void BuyJar(int colour) =>
        Announce(Sell(new(((JarColour)colour).CounterKey()), LifePrice, JarDisplays.ElementAtOrDefault(colour)));
}
