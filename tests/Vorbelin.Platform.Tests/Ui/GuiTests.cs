/*
 * Checks how controls drawn by a Probe react to pointer input that is sent to the game before a
 * tick.
 */
namespace Vorbelin.Platform.Tests;

public class GuiTests
{
    const string Panel = "- {name: Panel, behaviours: [Probe]}";

    [Fact]
    public void A_window_lays_out_its_controls_from_its_corner_and_a_slider_follows_the_pointer_to_its_end()
    {
        var (bench, value) = (new Bench(Panel), 5f);
        bench["Panel"].Get<Probe>().Draws = gui => gui.Window(new(100, 200, 400, 400), "Volume", inside =>
            value = inside.VerticalSlider(new(10, 0, 50, 100), value, top: 10, bottom: 0));

        // The track starts at (110, 200) and is 100 high, so y 225 is a quarter of the way down
        // from 10 to 0, which is 7.5.
        bench.Game.Send(InputEvent.Press(Control.Pointer, new(130, 225)));
        bench.Tick();
        Assert.Equal(7.5f, value);
        Assert.Equal(new(110, 200, 50, 100), bench.Game.Gui.Elements.Single(element => element.Kind == GuiKind.Track).OnScreen);

        // The pointer was never released, so the slider still follows it far outside the window
        // and stops at its end value.
        bench.Game.Send(InputEvent.Move(new(900, 900)));
        bench.Tick();
        Assert.Equal(0, value);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_button_is_not_clicked_by_a_press_that_began_in_the_scene_before(bool loads, int expected)
    {
        var (bench, clicks) = (new Bench(Panel), 0);
        bench.Click(new(50, 50));
        bench.Tick();
        // Without the load, the earlier click still reaches the button, and counts once over two
        // ticks.
        if (loads) bench.Game.Load(bench.Scenes[0]);
        bench["Panel"].Get<Probe>().Draws = gui => clicks += gui.Button(new(0, 0, 100, 100), "Go") ? 1 : 0;

        bench.Tick(2);

        Assert.Equal(expected, clicks);
    }
}
