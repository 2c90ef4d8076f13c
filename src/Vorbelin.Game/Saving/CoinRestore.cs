namespace Vorbelin.Game;

/// <summary>Takes out of a level the coins that were collected on earlier visits.</summary>
sealed class CoinRestore(CoinRestore.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, SeriesLevel Level) : IKind;

    public static readonly Kind[] Kinds = SeriesLevel.Each(level => new Kind($"destroyPrefb{level.Number}", level));

    /// <summary>A destroyed object lasts out the tick, which is long enough to be collected again, so it is hidden too.</summary>
    public static void Remove(Node? pickup)
    {
        pickup?.Active = false;
        pickup?.Destroy();
    }

    protected override void Start()
    {
        foreach (var (key, name) in kind.Level.CoinKeys.Zip(kind.Level.CoinNames))
            if (Save.IsSet(key)) Remove(Stage.Find(name));
    }
}
