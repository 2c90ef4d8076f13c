/*
 * Plays small fixture levels, built by TinyLevel around one star award, to check which stars
 * light, when they light, and what reaches the save. Achieve writes the outcome of a run straight
 * into the StarProgress state, so no coins have to be collected; TinyLevel.Finish then touches the
 * exit and waits the ceremony out. Lit and LitIcons read the result back as strings of numbers,
 * and the saved total "Starsall" must agree with them. Achieve has to come after a load and before
 * the finish, because a load starts a new visit.
 */
namespace Vorbelin.Game.Tests;

public class StarAwardTests
{
    public static TheoryData<string> Awards => [.. StarAward.Kinds.Select(award => award.Name)];

    static Playtest Visit(string award, params (string, int)[] save) => Playtest.Fixture(TinyLevel.RatedBy(award), save);

    /// <summary>Makes the run one that took all the coins, met the heart condition, or both.</summary>
    static void Achieve(Playtest game, string award, string conditions)
    {
        // A run leaves 0 coins when "coins" is named, -1 for "too many" and 7 otherwise. HeartFlag
        // depends on the kind: with a Level, true means the heart condition is met; without one,
        // false does. So "heart" sets true for the first sort and false for the second.
        var kind = StarAward.Kinds.Named(award);
        var progress = game.State<StarProgress>(kind);
        progress.CoinsLeft = conditions.Contains("coins") ? 0 : conditions.Contains("too many") ? -1 : 7;
        progress.HeartFlag = conditions.Contains("heart") == (kind.Level is not null);
    }

    /// <summary>
    /// Joins the numbers of the stars whose "Star" bool is set, so stars 1 and 3 alone would give
    /// "13".
    /// </summary>
    static string Lit(Playtest game) =>
        string.Concat(Enumerable.Range(1, 3).Where(star => game.Need($"Star{star}").Get<Animator>().Get("Star")));

    static string LitIcons(Playtest game) =>
        string.Concat(Enumerable.Range(1, 6).Where(icon => game.Need($"Icon{icon}").Get<Sprite>().Tint == Colour.White));

    /// <summary>
    /// For StarPref2 the order of runs matters: heart and then coins gives all three stars, while
    /// coins, heart, coins stays at two. Too many coins also costs that award its heart star.
    /// </summary>
    [Theory]
    [InlineData("Starlvl4", "1", "16", "neither")]
    [InlineData("Starlvl4", "1", "16", "too many")]
    [InlineData("Starlvl4", "12", "1246", "coins", "coins")]
    [InlineData("Starlvl4", "12", "1356", "heart", "heart")]
    [InlineData("Starlvl4", "123", "123456", "coins", "heart")]
    [InlineData("Starlvl4", "123", "123456", "neither", "heart", "coins", "coins heart")]
    [InlineData("StarPref2", "1", "14", "neither")]
    [InlineData("StarPref2", "1", "14", "heart, too many")]
    [InlineData("StarPref2", "12", "1245", "heart", "heart")]
    [InlineData("StarPref2", "12", "1346", "coins", "heart", "coins")]
    [InlineData("StarPref2", "123", "123456", "coins", "coins heart")]
    [InlineData("StarPref2", "123", "123456", "heart", "coins")]
    public void Stars_add_up_over_runs_and_each_counts_once(string award, string stars, string icons, params string[] runs)
    {
        var level = Playtest.Compose(TinyLevel.RatedBy(award));
        // One game serves for all the runs, so its save carries over from load to load. The total
        // starts at 20 to show that stars are added to what is there.
        var game = new Playtest(save: ("Starsall", 20));
        foreach (var run in runs)
        {
            game.Load(level);
            Achieve(game, award, run);
            game.Finish();
        }

        // Loading once more makes the stars and icons come from the save and not from the last
        // ceremony. With "12" lit the total must be 22, even when the same run was played twice.
        game.Load(level);

        Assert.Equal((stars, icons, 20 + stars.Length), (Lit(game), LitIcons(game), game.Save.Get("Starsall")));
    }

    [Theory]
    [InlineData("Starlvl9", new[] { 180, 240, 300, 480, 480, 492 }, "EndStar26 EndStar27 EndStar28 FirstMoneyStar9 HeartStar9")]
    [InlineData("StarPref1", new[] { 180, 240, 150, 480, 480, 342 }, "EndStar1a EndStar2a EndStar3a FirstMoneyStar1 HeartStar1")]
    [InlineData("StarPref10", new[] { 180, 240, 300, 480, 480, 480 }, "EndStareasy1d EndStareasy3d HeartStareasy4")]
    public void A_perfect_run_lights_each_star_once_and_then_showers_it(string award, int[] ticks, string keys)
    {
        var game = Visit(award);
        Achieve(game, award, "coins heart");
        game.Touch("Exit");
        game.WaitUntil(() => game.State<GateState>(StarAward.Kinds.Named(award).Gate).Finished);

        // Places 0 to 2 count the ticks at which stars 1 to 3 were unlit, and places 3 to 5 those
        // at which their showers were off. At 60 ticks a second, 180 means that star 1 lit after
        // three seconds, and 480 of 900 that a shower ran for seven.
        var seen = new int[6];
        for (var tick = 0; tick < 900; tick++, game.Tick())
            for (var star = 1; star <= 3; star++)
            {
                if (!Lit(game).Contains($"{star}")) seen[star - 1]++;
                if (!game.IsRunning($"Shower{star}")) seen[star + 2]++;
            }

        Assert.Equal(ticks, seen);
        Assert.Equal(3, game.Game.Stage.AllTagged("Burst").Count());
        Assert.All(keys.Split(' '), key => Assert.True(game.Save.IsSet(key), key));
    }

    [Theory]
    [MemberData(nameof(Awards))]
    public void Quitting_at_any_tick_of_the_finish_leaves_the_total_right_and_every_star_to_be_had(string award)
    {
        var game = Visit(award);
        Achieve(game, award, "coins heart");

        // Each save taken here stands for a player who quit at that moment of the ceremony.
        var saves = game.SavesDuring(game.Finish);

        // Guards the loop below, which would pass without checking anything if no saves were
        // caught.
        Assert.True(saves.Count >= 5);
        foreach (var save in saves)
        {
            var next = Visit(award, save);
            // A half-finished ceremony must not store a star without its count or a count without
            // its star. The perfect run that follows then has to end at exactly 3, whatever was
            // stored before.
            Assert.Equal(Lit(next).Length, next.Save.Get("Starsall"));
            Achieve(next, award, "coins heart");
            next.Finish();
            Assert.Equal(("123", 3), (Lit(next), next.Save.Get("Starsall")));
        }
    }

    [Theory]
    [InlineData("heart", "123", "EndStar3")]
    [InlineData("coins heart", "123", "EndStar2")]
    [InlineData("heart", "12", "EndStar2")]
    [InlineData("heart", "123", "FirstMoneyStar1")]
    public void Level_1_goes_on_from_what_the_main_series_left_under_its_keys(string run, string stars, string stored)
    {
        // The one stored key stands for earlier progress. After a heart run EndStar3 leads to
        // three stars but EndStar2 only to two, so the keys are not interchangeable.
        var game = Visit("Starlvl1", (stored, 1));
        Achieve(game, "Starlvl1", run);

        game.Finish();

        Assert.Equal(stars, Lit(game));
    }

    [Fact]
    public void A_lost_life_spoils_one_visit_only()
    {
        var level = Playtest.Compose(TinyLevel.RatedBy("StarPref1"));
        var game = new Playtest(scene: level);
        game.Tick();
        Achieve(game, "StarPref1", "neither");

        // The first visit is abandoned with 7 coins left and the heart condition unmet. The second
        // must see neither, so it gets its second star and shows 195 and 0 in the coin texts.
        game.Load(level);
        game.Finish();

        Assert.Equal("12", Lit(game));
        Assert.Equal(("195", "0"), (game.Need("Coins1").Get<Text>().Value, game.Need("Coins2").Get<Text>().Value));
    }

    [Fact]
    public void The_way_on_appears_ten_seconds_after_the_finish()
    {
        var game = Visit("Starlvl2");
        game.Touch("Exit");

        // The waits count from the touch of the exit, so the ten seconds of the name come on top
        // of about two that the finish itself takes.
        game.Wait(11.9f);
        Assert.Null(game.Find("Onward"));
        game.Wait(0.2f);
        Assert.NotNull(game.Find("Onward"));
    }

    [Theory]
    [InlineData(true, "123")]
    [InlineData(false, "12")]
    public void The_short_world_ends_with_three_stars_if_its_goal_keeper_starts_first(bool first, string stars)
    {
        string[] objects = ["- {name: Keeper, behaviours: [Golde]}", TinyLevel.RatedBy("StarPref")];
        // Only the order of the two objects differs between the cases; reversing the list puts the
        // keeper after the award.
        var game = Playtest.Fixture(string.Join('\n', first ? objects : objects.Reverse()));

        game.Finish();

        Assert.Equal(stars, Lit(game));
    }
}
