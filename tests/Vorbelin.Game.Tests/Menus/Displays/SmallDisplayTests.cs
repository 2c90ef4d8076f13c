/*
 * Checks small on-screen displays and the behaviours around them by giving a single object, Thing,
 * the behaviour under test and stepping the game frame by frame. With builds that object, and
 * Areas reads the rectangles of the GUI elements in their order, so the expected lists depend on
 * that order as well as on the sizes.
 */
namespace Vorbelin.Game.Tests;

public class SmallDisplayTests
{
    [Theory]
    [InlineData(9, 82, 0, 60)]
    [InlineData(10, 80, 2, 60)]
    [InlineData(69, 80, 120, 58)]
    [InlineData(78, 80, 120, 40)]
    [InlineData(200, 80, 120, 40)]
    public void Three_bars_settle_one_after_the_other(int frames, float first, float mana, float second)
    {
        var game = With("""
            statstic: {HpBarTexture1: ui/dot, HpBarTexture2: ui/dot, ManaBarTexture1: ui/dot, hpBarLength1: 100, hpBarLength2: 60}
            """);
        // One frame has already run, hence the minus one. Bars change by 2 a frame, and the next
        // starts in the frame in which the last one ends: the first falls from 100 to 80 by frame
        // 10, mana rises from 2 there to 120 at frame 69, and the second falls from 60 to 40 by
        // frame 78.
        game.Tick(frames - 1);
        Assert.Equal([new(440, 519, first, 50), new(155, 619, mana, 50), new Rect(155, 719, second, 50)], Areas(game));
    }

    [Fact]
    public void The_draining_bar_shows_only_from_being_enabled_until_it_is_empty()
    {
        var game = With("slider: {HpBarTexture: ui/dot, ManaBarTexture: ui/dot, hpBarLength: 10, manaBarLength: 30}");
        Assert.Empty(Areas(game));
        game.Need("Thing").Get<DrainingBar>().Enabled = true;
        game.Tick(18);
        Assert.Equal([new(140, 400, 1, 50), new Rect(440, 20, 30, 10)], Areas(game));
        game.Tick();
        Assert.Empty(Areas(game));
    }

    [Fact]
    public void The_slider_keeps_the_value_to_which_it_was_dragged()
    {
        var game = With("sliderg: ");
        game.Drag(new Vector2(400, 690), new(0, -140));
        // The pointer returns to its starting point after the release, so a slider that still
        // followed it would lose the value.
        game.Move(new(400, 690));
        Assert.Equal(450, game.Need("Thing").Get<GuiSlider>().Value, 0.1f);
    }

    [Theory]
    [InlineData("Test", "score", "Score:0", 490, 970)]
    [InlineData("Score", "myScore", "Score: 0", 100, 100)]
    public void A_score_label_reads_nought(string behaviour, string score, string text, float x, float y)
    {
        var game = With($"{behaviour}: ");
        var label = Assert.Single(game.Game.Gui.Elements);
        Assert.Equal((text, new Vector2(x, y), 0), (label.Text, label.Area.Min, game.Peek($"{behaviour}.{score}")));
    }

    [Fact]
    public void The_stored_score_is_logged_once()
    {
        var game = Playtest.Fixture("- behaviours: [Scr]", ("Player Score", 70));
        game.Wait(1);
        Assert.Single(game.Host.Lines, "70");
    }

    [Fact]
    public void A_moved_object_drifts_home_and_can_be_dismissed()
    {
        var game = With("sd: {speed: 6}, test: ");
        game.Place("Thing", new(10, 0));
        game.Tick(2);
        // Each tick takes off a tenth of the distance, so 10 becomes 9 and then 8.1.
        Assert.Equal(8.1f, game.Need("Thing").Place.X, 0.01f);
        game.Call("Thing", "tt");
        Assert.Null(game.Find("Thing"));
    }

    [Fact]
    public void The_hover_sound_needs_no_press_and_stops_when_the_pointer_leaves()
    {
        var game = With("sound: {shootSound: shot}");
        game.Move(game.OnScreen("Thing"));
        game.Tick(2);
        game.Move(Vector2.Zero);
        // One move onto the object and two ticks make three sounds; the move away adds none.
        Assert.Equal(["shot", "shot", "shot"], game.Heard);
    }

    static Playtest With(string behaviours) =>
        Playtest.Fixture($"- {{name: Thing, tag: Player, box3d: , behaviours: {{{behaviours}}}}}");

    static IEnumerable<Rect> Areas(Playtest game) => game.Game.Gui.Elements.Select(element => element.Area);
}
