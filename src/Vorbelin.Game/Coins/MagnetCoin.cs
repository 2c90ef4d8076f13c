namespace Vorbelin.Game;

/// <summary>Draws a coin to the character from nearby while yellow runs.</summary>
[Named("Coine")]
sealed class MagnetCoin : Behaviour
{
    const int Range = 8;

    [Named("moveSpeed")] public int Speed { get; set; } = 3;

    // Kept at hand, since hundreds of coins ask on every frame.
    PowerUp powerUp = null!;
    Node? target;

    protected override void Start()
    {
        powerUp = State<PowerUp>();
        (powerUp.MagnetRange, powerUp.MagnetIsOn) = (Range, false);
    }

    protected override void Frame()
    {
        if (!powerUp.MagnetIsOn) return;
        if (target is not { IsActiveInScene: true }) target = Stage.FindTagged(Tags.PlayerAnchor);
        if (target is not null && Vector2.Distance(target.Place, Node.Place) < powerUp.MagnetRange)
            Node.StepToward(target, Speed * Clock.Delta);
    }

    protected override string? ContactsFrom => Tags.Player;

    protected override void Touched(Node other)
    {
        if (other.Tag == Tags.Player) Enabled = false;
    }
}
