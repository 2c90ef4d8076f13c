namespace Vorbelin.Game;

/// <summary>The counter that sells lives and jars through its buttons. It also gives a new player the first lives.</summary>
[Named("PlrefSelect")]
sealed class JarShop : JarSeller
{
    const int FirstLives = 5;

    [Named("Starsall")] public Text? StarsLabel { get; set; }

    [NamedEach("yellowOwned", "greenOwned", "blueOwned", "whiteOwned", "redOwned", "purpleOwned")]
    public Text?[] OwnedLabels { get; set; } = [];

    [Named("Heart")] public int Lives { get; set; }

    protected override void Start() => KeepLives();

    protected override void Frame()
    {
        KeepLives();
        base.Frame();
        StarsLabel?.Show(Save.Get(Keys.Stars));
        for (var colour = 0; colour < OwnedLabels.Length; colour++)
            OwnedLabels[colour]?.Show(Save.Get(((JarColour)colour).CounterKey()));
    }

    void KeepLives()
    {
        Lives = Save.Get(Keys.Lives, FirstLives);
        Save.Set(Keys.Lives, Lives);
    }
}
