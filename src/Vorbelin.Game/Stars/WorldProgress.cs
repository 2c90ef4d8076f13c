namespace Vorbelin.Game;

/// <summary>Counts a level as reached when it starts, if it is the next one of its world.</summary>
sealed class WorldProgress(WorldProgress.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, int World, int Level) : IKind;

    public const int Worlds = 7;
    public const int LevelsPerWorld = 10;

    public static readonly Kind[] Kinds =
    [
        .. from world in Enumerable.Range(1, Worlds)
           from level in Enumerable.Range(1, LevelsPerWorld)
           select new Kind(NameOf(world, level), world, level),
    ];

    /// <summary>The key that holds how many levels of a world were reached. Worlds count from 1.</summary>
    public static string KeyOf(int world) => $"p{world}";

    protected override void Start()
    {
        if (Save.Get(KeyOf(kind.World)) == kind.Level - 1) Save.Set(KeyOf(kind.World), kind.Level);
    }

    static string NameOf(int world, int level)
    {
        var prefix = world == 1 ? "P" : $"P{world - 1}";
        return (world, level) switch
        {
            (_, 1) => prefix,
            (2 or 7, 10) => $"{prefix}10,",
            _ => $"{prefix}{level:00}",
        };
    }
}
