namespace Vorbelin.Game;

[Named("slider")]
sealed class BarAmounts : SharedState
{
    [Named("curHp")] public float Health { get; set; } = 300;
    [Named("curMana")] public float Mana { get; set; } = 50;
}
