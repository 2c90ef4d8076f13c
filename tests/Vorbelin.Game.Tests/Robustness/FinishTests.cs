namespace Vorbelin.Game.Tests;

/// <summary>What the end of a real level does to the save. The <see cref="Watchdog"/> counts the stars at every tick.</summary>
public class FinishTests
{
    /// <summary>Each level outside the tram line, with the level of the tram line whose save gate its exit works, or 0.</summary>
    public static TheoryData<string, int> OutsideExits => new()
    {
        { "Push", 0 }, { "Scene-0", 0 }, { "Scene-1", 0 }, { "Scene-2", 0 }, { "Scene-3", 0 },
        { "easylevel5", 1 }, { "Scene02", 2 }, { "Scene03", 3 }, { "Scene03a", 4 }, { "Scene04", 5 }, { "Scene0", 5 },
        { "Scene11", 6 }, { "Scene1", 7 }, { "00", 7 }, { "Scene6", 7 }, { "easylevel1", 7 }, { "easylevel2", 7 },
        { "easylevel3", 9 }, { "easylevel4", 10 },
    };

    [Theory]
    [InlineData(3, "Lvl1")]
    [InlineData(3, "Lvl3")]
    [InlineData(3, "Lvl7")]
    [InlineData(2, "Scene02")]
    [InlineData(2, "Scene1")]
    [InlineData(2, "GF")]
    [InlineData(2, "Scene11")]
    [InlineData(3, "easylevel3")]
    [InlineData(3, "easylevel5")]
    [InlineData(3, "Scene0", "Lvl1")]
    public void Quitting_at_any_tick_of_the_exit_leaves_every_star_to_be_earned(int stars, params string[] levels)
    {
        var game = Playtest.Start(levels[0], (Keys.Lives, 5));
        var saves = game.SavesDuring(() => game.FinishPerfectly());
        Assert.Equal(stars, game.Save.StarsStored());

        foreach (var save in saves.DistinctBy(Progress))
        {
            var next = Watchdog.Watch(new(save: save));
            foreach (var level in levels)
            {
                next.Restart(level);
                next.FinishPerfectly();
            }
            Assert.Equal(stars, next.Save.Get(Keys.Stars));
        }
    }

    [Theory, MemberData(nameof(OutsideExits))]
    public void Finishing_outside_the_tram_line_leaves_it_as_it_was(string scene, int lender)
    {
        var visited = int.Max(lender, 1);
        var game = Watchdog.Watch(Playtest.Start($"Lvl{visited}", Saves.EverythingOpen));
        IEnumerable<Node> Coins() => game.Game.Stage.AllTagged(Tags.Coin);
        game.Fetch(Coins().Take(5));
        game.Call("Records", "Rest");
        game.Tick();
        var (kept, lyingAbout) = (TramLine(game.Save), Coins().Count());

        // These coins are touched and not kept, and the game still has them in mind in the other level.
        game.Fetch(Coins().Take(7));
        game.Load(scene);
        var exit = new Level(game).Exit.Maybe<LevelGate>();
        Assert.Equal(lender, exit is null ? 0 : LevelGate.Kinds.Named(exit.ClassName).Level);
        game.Fetch(Coins().Take(3));
        var stars = game.Save.Get(Keys.Stars);
        game.FinishPerfectly();
        Assert.True(game.Save.Get(Keys.Stars) >= stars);
        game.Load($"Lvl{visited}");

        Assert.Equal(kept, TramLine(game.Save));
        Assert.Equal(lyingAbout, Coins().Count());
    }

    static string Progress((string Key, int Value)[] save) =>
        string.Concat(save.Where(entry => entry.Key is not (Keys.Coins or Keys.CoinsSinceRetry)));

    static List<int> TramLine(Store save) => SeriesLevel.All
        .SelectMany(level => level.CoinKeys.Append(Keys.CoinsLeft(level.Number)))
        .Select(key => save.Get(key, -1))
        .ToList();
}
