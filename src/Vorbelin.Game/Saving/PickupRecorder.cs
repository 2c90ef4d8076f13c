namespace Vorbelin.Game;

/// <summary>
/// Notes the numbered coins and the one-off jars that its object touches. A jar is gone for good at once; a coin waits for
/// the <see cref="CoinWriter"/>. It sits on the character, and on anything else that collects for it.
/// </summary>
sealed class PickupRecorder(PickupRecorder.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, SeriesLevel Level) : IKind
    {
        public string[] FlagNames => [.. Enumerable.Range(1, Level.Coins).Select(coin => $"exit{coin}")];
    }

    public static readonly Kind[] Kinds = SeriesLevel.Each(level => new Kind($"savemain{level.Number:00}", level));

    static readonly string[] Jars = ["Green_take", "White_take", "Yelow_take", "Purp_take", "Blue_take", "Red_take"];

    bool[] Coins => State<TouchedCoins>(kind).Touched;

    protected override void Start()
    {
        // An assistant arrives in the middle of a visit, and must not forget what the character has touched.
        var visit = State<LevelVisit>(kind.Level);
        if (visit.HasRecorder) return;
        visit.HasRecorder = true;

        Array.Clear(Coins);
        foreach (var jar in Jars)
            if (Save.IsSet(TakenKey(jar))) CoinRestore.Remove(Stage.Find(jar));
    }

    protected override void Touched(Node other)
    {
        if (Array.IndexOf(kind.Level.CoinNames, other.Name) is >= 0 and var coin) Coins[coin] = true;
        else if (Jars.Contains(other.Name)) Save.Set(TakenKey(other.Name), 1);
    }

    string TakenKey(string jar) => $"{jar}{kind.Level.Number}";
}
