namespace Vorbelin.Game;

/// <summary>Flies into the wallet, and for as long as it lives keeps its level's coins left from going below 0.</summary>
sealed class TallyCoin(TallyCoin.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, int Level) : IKind;

    public static readonly Kind[] Kinds =
        [new("cointotal", 1), .. Enumerable.Range(2, 9).Select(level => new Kind($"cointotal{level}", level))];

    [Named("currentMoveSpeed")] public float Speed { get; set; } = 5;

    Node? anchor;

    protected override void Start() => anchor = Stage.FindTagged(Tags.TallyAnchor);

    protected override void Frame()
    {
        if (anchor is not null) Node.StepToward(anchor, Speed * Clock.Delta);
        new CoinLedger(Simulation, SeriesLevel.Numbered(kind.Level)).StopAtZero();
    }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.TallyAnchor) return;
        CoinCounter.PayIn(Save);
        Node.Destroy();
    }
}
