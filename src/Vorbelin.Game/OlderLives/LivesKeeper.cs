namespace Vorbelin.Game;

/// <summary>Opens the older lives system's accounts in a save that has none, and shows the lives.</summary>
sealed class LivesKeeper(LivesKeeper.Kind kind) : Behaviour
{
    public sealed record Kind(string Name) : IKind;

    const int FirstLives = 10;

    public static readonly Kind[] Kinds = [new("ScoreMng1"), new("ScoreMng2")];

    [NamedEach("guitexty", "guitexty2")] public required Text[] Texts { get; set; }

    protected override void Start() => Keep();

    protected override void Frame()
    {
        Keep();
        foreach (var text in Texts) text.Value = $" {State<KeptLives>(kind).Lives}";
    }

    void Keep()
    {
        if (!Save.Has(Keys.OldLives)) Save.Set(Keys.OldLives, FirstLives);
        if (!Save.Has(Keys.OldCoins)) Save.Set(Keys.OldCoins, 0);
        State<KeptLives>(kind).Lives = Save.Get(Keys.OldLives);
    }
}
