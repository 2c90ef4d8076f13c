namespace Vorbelin.Game.Tests;

public class SightlinesTests
{
    // The camera comes to rest with its middle 5.4 above where the character stands: at y 10.1 on the floor, where the coin
    // counter covers about (-3.8, 19.2), and at y 18.1 on the ledge, where the jar bar covers about (0, 9). The screen ends
    // at x ±5.6.
    [Theory]
    [InlineData(false, -3.8, 19.2, "lies under the HUD's Wallet/Coins")]
    [InlineData(true, 0, 9, "lies under the HUD's PowerUps/Jars")]
    [InlineData(true, 5, 14, "is cut by the right edge of the screen")]
    [InlineData(true, 0, 14, null)]
    public void A_hint_is_judged_where_the_camera_comes_to_rest_on_the_ledge_below(bool onLedge, float x, float y, string? fault)
    {
        var game = Shaft($"- {{use: scenery/hint, at: [{x}, {y}], says: Hop up here., size: [5, 1.9]}}");
        var sightlines = new Sightlines(game);

        // Still falling onto the ledge, with the camera far below where it will stop.
        if (onLedge) game.Place("tag:Player", new Vector2(-2, 14));
        game.Tick();
        sightlines.LookAtPlay();

        var faults = sightlines.Faults().ToList();
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, found => found.Contains(fault) && found.Contains("\"Hop up here.\" (shaft:"));
    }

    [Fact]
    public void A_hint_with_no_ledge_below_is_judged_where_it_was_seen_best()
    {
        var game = Shaft("- {use: scenery/hint, at: [5, 8], says: Hop up here., size: [5, 1.9]}");
        var sightlines = new Sightlines(game);

        game.Place("tag:Player", new Vector2(0, 30));
        game.Tick();
        sightlines.LookAtPlay();

        Assert.Contains(sightlines.Faults(), found => found.Contains("is cut by the right edge of the screen"));
    }

    [Fact]
    public void Words_that_run_out_of_their_bubble_are_a_fault()
    {
        var game = Shaft("- {use: scenery/hint, at: [0, 10], says: A bubble far too small for all of these words., size: [2, 1]}");
        var sightlines = new Sightlines(game);

        game.Tick();
        sightlines.LookAtPlay();

        Assert.Contains(sightlines.Faults(), found => found.Contains("has words outside its bubble"));
    }

    [Theory]
    [InlineData(4.5, true)]
    [InlineData(0, false)]
    [InlineData(12, false)]
    public void A_menu_button_lies_whole_on_the_screen_or_wholly_off_it(float x, bool cut)
    {
        var game = Playtest.Fixture($"- {{use: ui/button, name: Go, at: [{x}, 0], says: Go, width: 5}}");
        var sightlines = new Sightlines(game);

        sightlines.LookAtMenu();

        Assert.Equal(cut, sightlines.Faults().Any(found => found.Contains("button Go (fixture:") && found.Contains("cut by the right edge")));
    }

    /// <summary>A floor at 4, and a ledge at y 12 whose middle is at x -2.</summary>
    static Playtest Shaft(string objects) => GardenShaft.Start("- {use: terrain/ledge, at: [-2, 12], width: 5}\n" + objects);
}
