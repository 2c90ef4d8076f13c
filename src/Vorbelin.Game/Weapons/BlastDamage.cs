namespace Vorbelin.Game;

/// <summary>Deals bomb damage to whatever its trigger meets, and can take such damage itself.</summary>
[Named("Damage")]
sealed class BlastDamage : Behaviour
{
    const int Dealt = 100;

    [Named("Health")] public float Health { get; set; } = 100;

    [Named(Hits.BlastMessage)] public void Suffer(float damage) => Health -= damage;

    protected override void Touched(Node other) => other.SendDown(Hits.BlastMessage, Dealt);
}
