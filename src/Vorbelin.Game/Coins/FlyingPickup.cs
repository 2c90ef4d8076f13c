namespace Vorbelin.Game;

/// <summary>Flies to its place on the HUD once touched, and counts when it arrives.</summary>
sealed class FlyingPickup(FlyingPickup.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string AnchorTag, string? WalletKey) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("coin3", Tags.HeartAnchor, Keys.Lives),
        new("coin4", Tags.DiamondAnchor, WalletKey: null),
        new("coin5", Tags.DiamondAnchor, Keys.Diamonds),
    ];

    [Named("currentMoveSpeed")] public float Speed { get; set; } = 5;
    [Named("player1Transform")] public required Node Anchor { get; set; }

    bool flying;

    protected override void Frame()
    {
        if (flying) Node.StepToward(Anchor, Speed * Clock.Delta);
    }

    protected override void Touched(Node other)
    {
        if (other.Tag == Tags.Player) TakeOff();
        else ArriveAt(other);
    }

    // One that is taken while it lies under its anchor never begins a contact with it.
    protected override void ContactLasts(Node other, ContactKind contact) => ArriveAt(other);

    void TakeOff()
    {
        flying = true;
        Node.LiftToHud();
    }

    void ArriveAt(Node other)
    {
        if (!flying || other.Tag != kind.AnchorTag) return;

        flying = false;
        if (kind.WalletKey is { } key) Save.Add(key, 1);
        Node.Destroy();
    }
}
