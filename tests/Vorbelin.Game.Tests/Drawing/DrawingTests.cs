namespace Vorbelin.Game.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(3, 3)]
    public void A_move_is_drawn_part_of_the_way_but_a_teleport_is_not(float distance, float drawnAt)
    {
        var game = Playtest.Fixture("- {name: Dot, sprite: {size: [1, 1]}}");
        game.Game.Pointer.Post(() => game.Place("Dot", new(distance, 0)));
        game.Tick();

        var dot = Assert.Single(Drawn(game, between: 0.5f));

        Assert.Equal(540 + drawnAt * 96, (dot.TopLeft.X + dot.TopRight.X) / 2, 0.01);
    }

    [Fact]
    public void What_is_further_back_is_drawn_first_and_what_is_out_of_view_not_at_all()
    {
        var game = Playtest.Fixture("""
            - {z: -1, sprite: {tint: ff0000}}
            - {z: 1, sprite: {tint: 00ff00}}
            - {z: 1, opacity: 0.5, children: [{sprite: {tint: 0000ff}}]}
            - {at: [7, 0], sprite: }
            - {z: -101, sprite: }
            """);

        Assert.Equal([new(0, 1, 0), new(0, 0, 1, 0.5f), Colour.Red], Drawn(game).Select(quad => quad.Top));
    }

    [Fact]
    public void A_long_ledge_keeps_its_ends_and_repeats_its_middle_without_gaps_as_far_as_it_is_seen()
    {
        var pieces = Drawn(Playtest.Fixture("- {use: terrain/ledge, world: garden, width: 300, at: [148, 0]}"));

        Assert.InRange(pieces.Length, 5, 7);
        Assert.Equal(72, pieces[0].TopRight.X - pieces[0].TopLeft.X, 0.05);
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(pair.First.TopRight.X, pair.Second.TopLeft.X, 0.05));
        Assert.True(pieces[^1].TopRight.X >= 1080);
    }

    [Theory]
    [InlineData("wrap: 4", true)]
    [InlineData("fit: 4", false)]
    public void Long_words_stay_within_their_width(string limit, bool severalLines)
    {
        var glyphs = Drawn(Playtest.Fixture($"- {{text: {{value: Příliš žluťoučký kůň úpěl ďábelské ódy, {limit}}}}}"));

        Assert.All(glyphs, glyph => Assert.InRange((glyph.TopLeft.X + glyph.TopRight.X) / 2, 540 - 192, 540 + 192));
        Assert.Equal(severalLines, glyphs.Max(glyph => glyph.BottomLeft.Y) - glyphs.Min(glyph => glyph.TopLeft.Y) > 150);
    }

    static Quad[] Drawn(Playtest game, float between = 1)
    {
        var list = new DrawList();
        game.Game.Draw(list, between);
        return list.Quads.ToArray();
    }
}
