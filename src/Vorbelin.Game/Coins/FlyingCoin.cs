namespace Vorbelin.Game;

/// <summary>The likeness of a coin that was taken, on its way to the HUD. It counts nothing.</summary>
[Named("coin2")]
sealed class FlyingCoin : Behaviour
{
    [Named("currentMoveSpeed")] public float Speed { get; set; } = 5;

    protected override void Start() => Node.LiftToHud();

    protected override void Frame()
    {
        if (Stage.FindTagged(Tags.CoinAnchor) is { } anchor) Node.StepToward(anchor, Speed * Clock.Delta);
    }

    protected override void Touched(Node other)
    {
        if (other.Tag == Tags.CoinAnchor) Node.Destroy();
    }
}
