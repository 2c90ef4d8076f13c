/*
 * Start picks the routine for the kind's pace: an endless loop, a shower of fixed length, or all
 * copies at once. The kind that waits for a touch does nothing in Start and spawns from Touched
 * instead. Every routine ends in SpawnOne, which makes a single copy.
 */
namespace Vorbelin.Game;

/// <summary>Makes copies of its templates at its points, picking one of each at random for every copy.</summary>
sealed class Spawner(Spawner.Kind kind) : Behaviour
{
    public enum Pace { Endless, AllAtStart, AllAtTouch, CoinShower, StarShower }

    public sealed record Kind(string Name, Pace Pace) : IKind;

    const int StarsInShower = 100;

    public static readonly Kind[] Kinds =
    [
        new("EnemySpawner", Pace.Endless),
        new("EnemySpawner2", Pace.AllAtStart),
        new("EnemySpawnerall", Pace.AllAtTouch),
        new("EnemySpawnerm", Pace.CoinShower),
        new("EnemySpawnerstar", Pace.StarShower),
    ];

    [Named("enemyPrefabs")] public Template[] Templates { get; set; } = [];
    [Named("spawnPoints")] public Node[] Points { get; set; } = [];
    [Named("amountEnemies")] public int Amount { get; set; } = 20;
    [Named("yieldTimeMin")] public float LeastWait { get; set; } = 2;
    [Named("yieldTimeMax")] public float MostWait { get; set; } = 5;

    protected override void Start()
    {
        switch (kind.Pace)
        {
            case Pace.CoinShower:
                // The size is read once, here, so a later change to it does not alter a shower
                // that is running.
                Run(Shower(State<ShowerSize>().Pieces));
                break;
            case Pace.StarShower:
                Run(Shower(StarsInShower));
                break;
            // Amount is just an on switch here: zero or less stops the loop from starting, and any
            // larger number runs it without end.
            case Pace.Endless when Amount > 0:
                Run(SpawnForEver());
                break;
            case Pace.AllAtStart when Amount > 0:
                SpawnAll();
                Node.Destroy();
                break;
        }
    }

    protected override void Touched(Node other)
    {
        // Each touch by the player makes Amount copies again.
        if (kind.Pace == Pace.AllAtTouch && other.Tag == Tags.Player) SpawnAll();
    }

    /// <summary>Its waits are whole seconds, and always short of the longest.</summary>
    IEnumerable<Wait> SpawnForEver()
    {
        while (true)
        {
            // The casts drop fractions before the draw, so a longest wait of 5.9 counts as 5.
            yield return Wait.Seconds(Dice.Whole((int)LeastWait, (int)MostWait));
            SpawnOne();
        }
    }

    IEnumerable<Wait> Shower(int pieces)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            // The wait comes first, so no piece falls at once. At the default waits of 2 to 5
            // seconds, 100 stars take between 200 and 500 seconds.
            yield return Wait.Seconds(Dice.Between(LeastWait, MostWait));
            SpawnOne();
        }
    }

    void SpawnAll()
    {
        for (var copy = 0; copy < Amount; copy++) SpawnOne();
    }

    void SpawnOne()
    {
        if (Templates.Length > 0 && Points.Length > 0) Dice.Pick(Templates).SpawnAt(Dice.Pick(Points));
    }
}
