namespace Vorbelin.Game.Tests;

public class ProgressTests
{
    const string Map = """
        - {name: Count, text: }
        - {name: $item, each: [Eleventh, Twelfth], sprite: {picture: ui/star}}
        - {name: $item, each: [Open, Locked]}
        - name: Map
          behaviours:
            Starslvl: {StarsallText: Count, Star11: Eleventh, Star12: Twelfth, lvl4: Open, slvl4: Locked, EndStar20: 1}
        """;

    static (string, int)[] Set(params string[] keys) => [.. keys.Select(key => (key, 1))];

    static (string, int)[] Stars(int first, int last) =>
        Set([.. Enumerable.Range(first, last - first + 1).Select(star => $"EndStar{star}")]);

    [Theory]
    [InlineData(1, 6, "7", false, "Locked")]
    [InlineData(5, 14, "8", true, "Open")]
    public void The_star_map_counts_the_first_eleven_stars_and_opens_slots_by_them(
        int first, int last, string count, bool eleventh, string slot)
    {
        var game = Playtest.Fixture(Map, Stars(first, last));

        Assert.Equal(count, game.Need("Count").Get<Text>().Value);
        Assert.Equal(eleventh, game.Need("Eleventh").Get<Sprite>().Enabled);
        Assert.False(game.Need("Twelfth").Get<Sprite>().Enabled);
        Assert.Equal(slot, Assert.Single(new[] { game.Find("Open"), game.Find("Locked") }.OfType<Node>()).Name);
    }

    [Fact]
    public void A_save_without_a_total_counts_on_from_the_star_map()
    {
        var game = Playtest.Fixture(Map, Stars(1, 3));

        game.Load(Playtest.Compose(TinyLevel.RatedBy("Starlvl5")));
        game.Finish();

        Assert.Equal(5, game.Save.Get("Starsall"));
    }

    [Fact]
    public void The_recount_keeps_only_the_stars_of_the_main_series()
    {
        var won = Set("EndStar3", "EndStar4", "EndStar2k", "EndStareasy3", "EndStareasy1d", "EndStar3f");
        var game = Playtest.Fixture(
            "- {name: Total, text: , behaviours: {Starslvltest: , hvezda: {hvezdak: .}}}",
            [("Starsall", 40), ("EndStar1g", 2), .. won]);

        Assert.Equal("5", game.Need("Total").Get<Text>().Value);
    }

    [Theory]
    [InlineData("P", "p1", 0, 1)]
    [InlineData("P10", "p1", 9, 10)]
    [InlineData("P1", "p2", 0, 1)]
    [InlineData("P110,", "p2", 9, 10)]
    [InlineData("P610,", "p7", 9, 10)]
    [InlineData("P304", "p4", 3, 4)]
    [InlineData("P304", "p4", 2, 2)]
    [InlineData("P304", "p4", 7, 7)]
    public void A_level_counts_for_its_world_only_as_the_next_in_turn(string level, string world, int before, int after)
    {
        var game = Playtest.Fixture($"- {{name: Level, behaviours: [\"{level}\"]}}", (world, before));

        Assert.Equal([new(world, after)], game.Save.Snapshot());
    }

    [Fact]
    public void The_overview_stars_the_worlds_that_are_complete()
    {
        var worlds = Enumerable.Range(1, 7);
        var fields = string.Join(", ", worlds.Select(world => $"s{world}: Star{world}, Startext{world}: Count{world}"));
        var game = Playtest.Fixture(
            $$"""
            - {name: Star$index, each: 7}
            - {name: Count$index, each: 7, text: }
            - {name: Overview, behaviours: {Endplayer: { {{fields}} } } }
            """,
            ("p2", 9), ("p7", 10));

        Assert.Equal("0 9 0 0 0 0 10", string.Join(' ', worlds.Select(world => game.Need($"Count{world}").Get<Text>().Value)));
        Assert.Equal([7], worlds.Where(world => game.Find($"Star{world}") is not null));
    }
}
