/*
 * Checks how collected coins pass from a visit to a level into the save. Each coin has a key,
 * prefc and a number, and each level a count of coins left, Moneyfin and its number. Tests take
 * coins by touch, then finish, retry or reload, and compare the keys and the count with the coins
 * found in the scene. Coins are stored by finishing or retrying, and those of a visit that was
 * merely left are dropped.
 */
namespace Vorbelin.Game.Tests;

public class CollectedCoinTests
{
    const string Tally = """
        - {name: Anchor, tag: Totalcash, at: [0, -900]}
        - {name: Tally, behaviours: [cointotal6]}
        """;

    static int[] CoinsIn(Playtest game, int of) =>
        [.. Enumerable.Range(1, of).Where(coin => game.Find($"Coin1 ({coin})") is not null)];

    static void Take(Playtest game, params int[] coins)
    {
        foreach (var coin in coins) game.Touch($"Coin1 ({coin})");
    }

    [Fact]
    public void Every_coin_of_the_series_has_a_key_of_its_own()
    {
        var plain = Enumerable.Range(1, 1615).Select(key => $"prefc{key}").ToList();
        // The 13 imm keys go in behind prefc36, so level 1 has 36 + 13 = 49 keys and level 2
        // begins at prefc37.
        plain.InsertRange(36, Enumerable.Range(1, 13).Select(key => $"prefc{key}imm"));

        Assert.Equal(plain, SeriesLevel.All.SelectMany(level => level.CoinKeys));
    }

    /// <summary>
    /// Coins 1 and 3 are taken each time. Quitting stores neither, so level 1 still has 49 left,
    /// while finishing gives 49 - 2 = 47. A retry stores them as well: 75 - 2 = 73.
    /// </summary>
    [Theory]
    [InlineData(1, "quit", new[] { 1, 2, 3 }, 49)]
    [InlineData(1, "finish", new[] { 2 }, 47)]
    [InlineData(2, "quit", new[] { 1, 2, 3 }, 75)]
    [InlineData(2, "retry", new[] { 2 }, 73)]
    [InlineData(10, "finish", new[] { 2 }, 168)]
    public void Coins_stay_taken_after_the_exit_or_a_retry_and_a_jar_in_any_case(int number, string end, int[] back, int left)
    {
        var level = Playtest.Compose(TinyLevel.OfSeries(number, coins: 3));
        var game = new Playtest(scene: level);
        Take(game, 1, 3);
        game.Touch("Green_take");
        game.Wait(1);

        if (end == "finish") game.Finish();
        if (end == "retry")
        {
            game.Game.Clock.Scale = 0;
            game.Call("Rules", "Rest");
            Assert.Equal(($"Lvl{number}", 0), (game.Scene, game.Save.Get("TotalMoneys")));
        }
        game.Load(level);

        Assert.Equal(back, CoinsIn(game, of: 3));
        Assert.Equal($"{left}", game.Need("Coins1").Get<Text>().Value);
        // Unlike the coins, the jar is gone even after quitting.
        Assert.Null(game.Find("Green_take"));
        Assert.True(game.Save.IsSet($"Green_take{number}"));
    }

    [Fact]
    public void Coins_of_an_abandoned_visit_are_not_stored_by_the_next()
    {
        var level = Playtest.Compose(TinyLevel.OfSeries(2, coins: 2));
        var game = new Playtest(scene: level);
        Take(game, 1);

        game.Load(level);
        Take(game, 2);
        game.Finish();

        // Coin 1 of level 2 is prefc37 and was taken in the visit left behind. Only coin 2 counts,
        // so 75 - 1 = 74 are left.
        Assert.Equal((false, true, 74), (game.Save.Has("prefc37"), game.Save.IsSet("prefc38"), game.Save.Get("Moneyfin2")));
    }

    /// <summary>
    /// A goal of 2 is less than the coins taken, so the count has to stop at 0. The flag swaps the
    /// order of the nodes, which must not matter.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(9, true)]
    public void Quitting_at_any_tick_leaves_the_coins_left_in_step_with_those_collected(int goal, bool tallyFirst)
    {
        var level = TinyLevel.OfSeries(6, coins: 5);
        var game = Playtest.Fixture(tallyFirst ? $"{Tally}\n{level}" : $"{level}\n{Tally}", ("Moneyfin6", goal));

        var saves = game.SavesDuring(() =>
        {
            Take(game, 1, 2, 3);
            game.Finish();
            Take(game, 4);
        });

        var stored = saves.Select(save => (
            Collected: save.Count(entry => entry.Item1.StartsWith("prefc")),
            Left: save.Single(entry => entry.Item1 == "Moneyfin6").Item2));
        // With goal 9 the pairs are (0, 9), (3, 6), (4, 5). Any save with the keys written but the
        // count not yet lowered would add a pair and fail.
        Assert.Equal([(0, goal), (3, int.Max(0, goal - 3)), (4, int.Max(0, goal - 4))], stored.Distinct());
    }

    [Fact]
    public void An_assistant_adds_its_coins_to_those_of_the_character()
    {
        var game = Playtest.Fixture($$"""
            {{TinyLevel.OfSeries(2, coins: 2)}}
            - {name: Assistant, active: false, at: [10, 10], body: {gravityScale: 0}, circle: , behaviours: [Money, savemain02]}
            """);
        Take(game, 1);

        game.Game.Stage.Nodes.Single(node => node.Name == "Assistant").Active = true;
        game.Finish();

        // Only coin 1 went through Take, yet both keys are set and 75 - 2 = 73 are left.
        Assert.Equal((true, true, 73), (game.Save.IsSet("prefc37"), game.Save.IsSet("prefc38"), game.Save.Get("Moneyfin2")));
    }

    [Fact]
    public void A_level_drops_only_its_own_collected_coins_and_before_they_can_be_touched()
    {
        var level = Playtest.Compose(TinyLevel.OfSeries(1, coins: 50));
        var game = new Playtest(
            scene: level, save: [("prefc1", 1), ("prefc2", 2), ("prefc38", 1), ("prefc50", 1), ("prefc1imm", 1)]);

        Take(game, 1);

        // prefc1 is coin 1 and prefc1imm coin 37. prefc2 holds 2, not 1, so coin 2 stays, and
        // prefc38 and prefc50 belong to later levels.
        Assert.Equal([1, 37], Enumerable.Range(1, 50).Except(CoinsIn(game, of: 50)));
        Assert.Equal((49, 0), (game.Peek("Starlvl1.MoneyStar"), game.Peek("savemain01.exit1")));
    }

    [Fact]
    public void The_wipe_keeps_the_save_empty()
    {
        var game = Playtest.Fixture("- {name: Wipe, behaviours: [DeleteAllPrefs]}", ("prefc1", 1));
        // Written after the scene has begun, so the wipe must also clear what is stored later.
        game.Save.Set("Heart", 3);

        game.Tick();

        Assert.Empty(game.Save.Snapshot());
    }
}
