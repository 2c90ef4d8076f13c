namespace Vorbelin.Game;

/// <summary>Shrugs off bombs, and leaves a wreck when beaten.</summary>
[Named("Enemyred")]
sealed class Brute() : MortalWalker(reach: 5, barLeft: 1000, fullBar: 1000)
{
    [Named("AnimObject")] public required Node Figure { get; set; }
    [Named("DeadRecaplement")] public required Template Wreck { get; set; }

    protected override void Die()
    {
        Node.Destroy();
        Wreck.SpawnAt(Figure);
    }
}
