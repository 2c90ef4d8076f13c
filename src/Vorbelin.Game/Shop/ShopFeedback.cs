namespace Vorbelin.Game;

/// <summary>What a shop last said to the press that is still held.</summary>
abstract class ShopFeedback : SharedState
{
    public Verdict Verdict { get; set; }

    [Named("cunt")] public int VerdictNumber => (int)Verdict;

    public void Report(Sale sale) => Verdict = sale == Sale.Refused ? Verdict.Refused : Verdict.Bought;

    public void Clear() => Verdict = Verdict.None;
}
