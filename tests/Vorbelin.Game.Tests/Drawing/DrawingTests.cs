/*
 * Checks the quads that a scene turns into when it is drawn. Drawn runs one Draw into a fresh list
 * and hands back the quads, whose corners are in screen pixels. The screen is 1080 by 1920 with
 * the world's origin in its middle, y grows downwards, and without a perspective camera a unit is
 * 96 pixels.
 */
namespace Vorbelin.Game.Tests;

public class DrawingTests
{
    /// <summary>
    /// Halfway between two ticks, a move of 1 is drawn at 0.5, while one of 3 is taken for a
    /// teleport and drawn at its end.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(3, 3)]
    public void A_move_is_drawn_part_of_the_way_but_a_teleport_is_not(float distance, float drawnAt)
    {
        var game = Playtest.Fixture("- {name: Dot, sprite: {size: [1, 1]}}");
        game.Game.Pointer.Post(() => game.Place("Dot", new(distance, 0)));
        game.Tick();

        var dot = Assert.Single(Drawn(game, between: 0.5f));

        // The middle of the quad is expected at 540 + 0.5 * 96 = 588 for the move and at 540 + 3 *
        // 96 = 828 for the teleport.
        Assert.Equal(540 + drawnAt * 96, (dot.TopLeft.X + dot.TopRight.X) / 2, 0.01);
    }

    [Fact]
    public void A_picture_kept_from_another_list_keeps_one_drawer_for_each_of_its_quads()
    {
        var game = Playtest.Fixture("- {sprite: {size: [1, 1]}}\n- {at: [2, 0], sprite: {size: [1, 1]}}");
        // Only the second list is given a place for drawers, and the copy has to fill it to one
        // entry for each quad.
        var (plain, watched) = (new DrawList(), new DrawList { Drawers = [] });
        game.Game.Draw(plain, 1);

        watched.CopyFrom(plain);

        Assert.Equal(2, watched.Quads.Length);
        Assert.Equal(watched.Quads.Length, watched.Drawers!.Count);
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

        // The greater z comes first, and the two at 1 keep their order in the scene. The blue one
        // takes its half opacity from its parent. Half the screen is 540 / 96 = 5.625 units wide,
        // so the sprite at 7 is left out, as is the one at -101.
        Assert.Equal([new(0, 1, 0), new(0, 0, 1, 0.5f), Colour.Red], Drawn(game).Select(quad => quad.Top));
    }

    [Fact]
    public void A_long_ledge_keeps_its_ends_and_repeats_its_middle_without_gaps_as_far_as_it_is_seen()
    {
        // A width of 300 around 148 puts the left end at -2, in view, and the right end far
        // outside. Five to seven pieces therefore show that only the visible part is built.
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

        // A limit of 4 units is 384 pixels, or 192 to either side of the middle.
        Assert.All(glyphs, glyph => Assert.InRange((glyph.TopLeft.X + glyph.TopRight.X) / 2, 540 - 192, 540 + 192));
        Assert.Equal(severalLines, glyphs.Max(glyph => glyph.BottomLeft.Y) - glyphs.Min(glyph => glyph.TopLeft.Y) > 150);
    }

    [Fact]
    public void A_word_that_is_longer_than_a_line_can_be_broken_and_loses_no_letter()
    {
        var list = new DrawList();
        list.Begin(new(1080, 1920), new(0, 0, 1080, 1920), Colour.Black);

        new Lettering(50, Alignment.Left, Width: 300, FromTop: true, Colour.White, null) { BreaksWords = true }
            .Draw(Canvas.Over(list, Playtest.Content), "in /a/path/of/many/folders/to/some/file", Matrix3x2.Identity);

        // The text has 38 characters besides the space, which gets no quad.
        Assert.Equal(38, list.Quads.Length);
        Assert.All(list.Quads.ToArray(), glyph => Assert.InRange((glyph.TopLeft.X + glyph.TopRight.X) / 2, 0, 300));
    }

    [Fact]
    public void A_line_reaches_its_object_and_a_trail_tapers_over_the_way_just_come()
    {
        var line = Assert.Single(Drawn(Playtest.Fixture("- {line: {to: End, width: 1}}\n- {name: End, at: [2, 0]}")));
        // The line runs 2 * 96 = 192 pixels to the right, and its width of 1 puts 48 pixels on
        // either side of the middle at 960.
        Assert.Equal([new(540, 1008), new(732, 912)], new[] { line.TopLeft, line.BottomRight }.Select(Vector2.Round));

        var game = Playtest.Fixture("- {body: {velocity: [6, 0], gravityScale: 0}, trail: {seconds: 0.21}}");
        Quad[] trail = [];
        for (var tick = 0; tick < 30; tick++, game.Tick()) trail = Drawn(game);

        // At 6 units a second a tick covers 0.1, and 0.21 seconds hold 12 whole ticks, hence 1.2
        // units.
        Assert.Equal(1.2 * 96, trail[^1].BottomLeft.X - trail[0].TopLeft.X, 0.5);
        Assert.True(trail[0].TopLeft.Y - trail[0].TopRight.Y < (trail[^1].TopLeft.Y - trail[^1].TopRight.Y) / 4);
    }

    [Fact]
    public void In_perspective_what_is_twice_as_far_is_half_the_size_and_a_ray_through_it_meets_it()
    {
        var game = Playtest.Fixture("""
            - {tag: MainCamera, camera: {fieldOfView: 90}}
            - {name: Far, at: [5, 0, 20], sprite: , box3d: }
            - {name: Near, z: 10, sprite: , box3d: }
            """);

        // With a field of view of 90 degrees, half the view's height equals the distance. A unit
        // is then 960 / 20 = 48 pixels at 20 and 96 at 10, the further one drawn first.
        Assert.Equal([48, 96], Drawn(game).Select(quad => float.Round(quad.TopRight.X - quad.TopLeft.X)));
        // The ray passes x = 2.5 at the depth of Near, clear of its box, so only Far can be met.
        Assert.Equal("Far", game.Game.Physics.Space.Cast(game.Camera.RayThrough(game.OnScreen("Far")))?.Node.Name);
    }

    /// <summary>
    /// By default the scene is drawn as it stands at the end of the last tick. A smaller value
    /// draws it part of the way there from the tick before.
    /// </summary>
    static Quad[] Drawn(Playtest game, float between = 1)
    {
        var list = new DrawList();
        game.Game.Draw(list, between);
        return list.Quads.ToArray();
    }
}
