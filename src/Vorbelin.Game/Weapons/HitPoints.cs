namespace Vorbelin.Game;

/// <summary>Hit points that a medic can raise and nothing lowers.</summary>
[Named("PlayerDamageNew")]
sealed class HitPoints : Behaviour
{
    [Named("hitPoints")] public int Points { get; set; }

    [Named("Medic")] public void Heal(int amount) => Points += amount;

    [Named("PlayerDamage")] public void ShrugOff() { }
}
