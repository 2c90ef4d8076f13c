/*
 * Checks when a Tap fires for a press on the screen, and that the back key clicks a button. The
 * first test counts firings over a fixed run of frames, the second listens for the button's sound.
 */
namespace Vorbelin.Game.Tests;

public class TapTests
{
    [Theory]
    [InlineData("Press", "Ray", "Front", 1)]
    [InlineData("Release", "Ray", "Front", 1)]
    [InlineData("Hold", "Ray", "Front", 5)]
    [InlineData("Hover", "Ray", "Front", 7)]
    [InlineData("Press", "Ray", null, 1)]
    [InlineData("Press", "Ray", "Behind", 0)]
    [InlineData("Press", "Ray", "Flat", 0)]
    [InlineData("Press", "Point", "Flat", 1)]
    [InlineData("Press", "Point", "flat", 0)]
    public void A_press_held_for_five_frames_fires_as_the_button_says(string input, string test, string? name, int times)
    {
        // The three boxes lie behind one another at the same screen point. Flat is a 2D box, which
        // only the Point test finds, while Ray meets Front before Behind.
        var game = Playtest.Fixture("- {name: Behind, z: 2, box3d: }\n- {name: Front, box3d: }\n- {name: Flat, z: -1, box: }");
        var tap = new Tap(Enum.Parse<TapInput>(input), name, Test: Enum.Parse<HitTest>(test));
        var fired = 0;
        // The tap is asked once after each tick, so the count is a number of frames.
        game.RunTick = simulation =>
        {
            simulation.Tick();
            if (tap.Fires(simulation)) fired++;
        };

        // Press, four ticks, Release and a last tick make 1 + 4 + 1 + 1 = 7 frames, as the Hover
        // row expects. The finger is down for the first five, as Hold expects.
        game.Press(game.OnScreen("Front"));
        game.Tick(4);
        game.Release();
        game.Tick();

        Assert.Equal(times, fired);
    }

    [Fact]
    public void The_back_key_clicks_the_active_back_button_when_it_is_let_go()
    {
        // Both buttons share a name, and the inactive one comes first. Picking it would be heard
        // as refusal.
        var game = Playtest.Fixture("""
            - {name: btnBack, active: false, button: {size: [1, 1], click: [sound: refusal]}}
            - {name: btnBack, button: {size: [1, 1], click: [sound: click]}, behaviours: [VexaCameraHelper]}
            """);

        game.Send(InputEvent.Press(Control.Back));
        game.Wait(1);
        Assert.Empty(game.Heard);

        game.Send(InputEvent.Release(Control.Back));
        game.Wait(1);
        Assert.Equal(["click"], game.Heard);
    }
}
