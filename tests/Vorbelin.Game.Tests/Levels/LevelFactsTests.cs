namespace Vorbelin.Game.Tests;

/// <summary>What the code says of each level, held against the level's own file.</summary>
public class LevelFactsTests
{
    static readonly Lazy<List<(string Scene, Playtest Game)>> WithExits = new(() =>
        [.. Playtest.Content.Build.Scenes.AsParallel().AsOrdered().Select(scene => (scene, Playtest.Start(scene)))
            .Where(level => Exits(level.Item2).Any())]);

    [Fact]
    public void Every_level_with_an_exit_is_on_the_campaign_tour_and_every_stop_has_a_route()
    {
        var tour = Tour.Levels.ToList();
        Assert.Empty(WithExits.Value.Select(level => level.Scene).Except(tour));
        Assert.Equal(tour.Order(), Route.Files.Order());
    }

    [Fact]
    public void An_award_rates_an_exit_of_its_own_level()
    {
        foreach (var (scene, game) in WithExits.Value)
        {
            var gates = Exits(game).Select(exit => exit.Get<LevelGate>().ClassName).ToList();
            var awards = game.Game.Stage.Nodes.SelectMany(node => node.All<StarAward>())
                .Select(award => StarAward.Kinds.Named(award.ClassName)).ToList();
            Assert.True(awards.Count <= 1, $"{scene} has {awards.Count} awards");
            foreach (var award in awards)
                Assert.True(gates.Contains(award.Gate.Name), $"{scene}: {award.Name} rates {award.Gate.Name}, not {gates[0]}");
        }
    }

    /// <summary>A level shows two stars or three; two levels that share their stars' keys share the stars.</summary>
    [Fact]
    public void The_stars_that_the_levels_show_add_up_to_the_total_of_the_game()
    {
        var shown = new Dictionary<string, int>();
        foreach (var (award, stars) in ShownStars.Value)
        {
            var keys = string.Join(' ', StarAward.Kinds.Named(award).StarKeys);
            shown[keys] = int.Max(shown.GetValueOrDefault(keys), stars);
        }
        Assert.Equal(Campaign.AllStars, shown.Values.Sum());
    }

    /// <summary>The chooser's card of a level has a socket for each star that the level shows, and none for a level without stars.</summary>
    [Fact]
    public void Each_card_of_the_level_chooser_has_a_socket_for_each_star_that_its_level_shows()
    {
        var shown = ShownStars.Value.ToDictionary();
        var chooser = Playtest.Start(SceneNames.LevelSelect);
        var cards = chooser.Game.Stage.Nodes.Single(node => node.Name == "Cards").Children;
        Assert.Equal(LevelCarousel.Slots.Length, cards.Count);
        foreach (var (card, slot) in cards.Zip(LevelCarousel.Slots))
        {
            var sockets = card.SelfAndDescendants().Count(part => part.Name == "Socket");
            Assert.True(sockets == (slot.Award is null ? 0 : shown[slot.Award]), $"{card.Name} for {slot.Scene} has {sockets} sockets");
        }
    }

    /// <summary>Each level's award, by its name, and the stars that its result panel shows.</summary>
    static readonly Lazy<List<(string Award, int Stars)>> ShownStars = new(() =>
        [.. WithExits.Value.SelectMany(level => level.Game.Game.Stage.Nodes.SelectMany(node => node.All<StarAward>()).Take(1)
            .Select(award => (award.ClassName, Assert.Single(level.Game.Game.Stage.Nodes,
                node => node is { Name: "Stars", Parent.Name: "Panel" }).Children.Count(star => star.Active))))]);

    static IEnumerable<Node> Exits(Playtest game) => game.Game.Stage.Nodes.Where(node => node.Maybe<LevelGate>() is not null);
}
