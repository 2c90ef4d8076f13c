namespace Vorbelin.Game;

/// <summary>Vanishes in an effect when it is taken. The counting is done by whoever takes it.</summary>
sealed class Coin(Coin.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, bool AnythingTakesIt = false, bool RocketDoublesEffect = false) : IKind;

    public static readonly Kind[] Kinds =
        [new("coin", RocketDoublesEffect: true), new("coin1", AnythingTakesIt: true), new("bonuus")];

    [Named("DirtImpact")] public Template? Effect { get; set; }

    protected override string? ContactsFrom => kind.AnythingTakesIt ? null : Tags.Player;

    protected override void Touched(Node other)
    {
        if (ContactsFrom is { } taker && other.Tag != taker) return;

        Effect?.SpawnAt(Node);
        if (kind.RocketDoublesEffect && other.Name == Names.Rocket) Effect?.SpawnAt(Node);
        Node.Destroy();
    }
}
