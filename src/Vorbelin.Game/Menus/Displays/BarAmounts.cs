namespace Vorbelin.Game;

/// <summary>What the draining bar and the mana bar beside it show.</summary>
[Named("slider")]
sealed class BarAmounts : SharedState
{
    [Named("curHp")] public float Health { get; set; } = 300;
    [Named("curMana")] public float Mana { get; set; } = 50;
}
