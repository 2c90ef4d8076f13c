namespace Vorbelin.Game;

/// <summary>Stores the coins touched in this visit as collected, once the exit or a retry has opened the save gate.</summary>
sealed class CoinWriter(CoinWriter.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, SeriesLevel Level) : IKind;

    public static readonly Kind[] Kinds = SeriesLevel.Each(level => new Kind($"destroysave{level.Number}", level));

    CoinLedger Ledger => new(Simulation, kind.Level);

    protected override void Start() => Ledger.Gate.IsClosed = true;

    protected override void Frame()
    {
        if (!Ledger.Gate.IsClosed) Ledger.StoreTouchedCoins();
    }
}
