namespace Vorbelin.Game;

/// <summary>A solid pickup with a counter of its own, which is never stored.</summary>
[Named("MoneyPickup")]
sealed class PrototypePickup : Behaviour
{
    [Named("moneyAmount")] public float Worth { get; set; } = 10;
    [Named("currentMoney")] public float Total { get; set; }

    [Named("giveMoney")] public void Pay() => Total += Worth;

    protected override void Collided(Node other)
    {
        Log(other.Name);
        if (other.Tag != Tags.Player) return;
        Pay();
        Node.Destroy();
    }

    protected override void DrawGui(Gui gui) => gui.Label(new(Screen.Width / 2, Screen.Height / 2, 300, 300), $"{Total} $ ");
}
