/*
 * Sends pointer and key events to a Bench game and checks what probes, colliders and buttons hear
 * of them. Events wait in a queue, and a press and the release after it are taken in separate
 * ticks, so each test ticks at least once for every event it expects to be heard. Several tests
 * load a scene between sending and ticking, to see which input is carried across.
 */
namespace Vorbelin.Platform.Tests;

public class PointerTests
{
    /// <summary>
    /// The screen point over the world origin, where objects without a position stand. One world
    /// unit measures 96 pixels, as the grab test uses it.
    /// </summary>
    static readonly Vector2 Middle = new(540, 960);
    static readonly Vector2 Corner = new(20, 20);

    [Fact]
    public void Clicks_that_arrive_within_one_tick_are_each_a_press_and_then_a_release()
    {
        var bench = new Bench("- {name: A, behaviours: {Probe: {hears: [down, up]}}}");
        for (var click = 0; click < 40; click++) bench.Click(Corner);

        Assert.Equal(["A down"], bench.Tick().Said);
        // Forty clicks are 80 events at one per tick: the first was taken above and the other 79
        // are taken here.
        Assert.Equal(Enumerable.Repeat<string[]>(["A down", "A up"], 40).SelectMany(pair => pair), bench.Tick(79).Said);
    }

    [Fact]
    public void A_press_within_the_grab_margin_reaches_the_object_through_triggers_and_its_release_does_from_anywhere()
    {
        var bench = new Bench("""
            - {name: A, circle: {radius: 0.5, grab: 1}, behaviours: {Probe: {hears: [pressed, released]}}}
            - {name: Zone, z: -5, box: {size: [9, 9], trigger: true}}
            """);

        // The reach is the radius 0.5 plus the grab margin 1, so 1.6 units to the side misses and
        // 1.4 hits. Only the second click may be heard.
        bench.Click(Middle + new Vector2(1.6f * 96, 0));
        bench.Click(Middle + new Vector2(1.4f * 96, 0), up: Corner);

        Assert.Equal(["A pressed", "A released"], bench.Tick(4).Said);
    }

    [Fact]
    public void A_posted_click_can_post_another_but_does_not_outlive_its_scene()
    {
        var bench = new Bench("- {name: A, behaviours: [Probe]}");
        var (pointer, probe) = (bench.Game.Pointer, bench["A"].Get<Probe>());
        // The inner post is made while the outer one is being run, so the queue must bear being
        // added to at that moment.
        pointer.Post(() => pointer.Post(probe.Ping));
        Assert.Equal(["A ping"], bench.Tick(3).Said);

        // Loading comes before the next tick, so this ping is still waiting when its scene goes
        // and must be dropped with it.
        pointer.Post(probe.Ping);
        bench.Game.Load(bench.Scenes[1]);

        Assert.Equal(["A ping"], bench.Tick().Said);
    }

    /// <summary>
    /// The button reaches 1.5 units from its centre. A slide of 60 pixels is 0.6 units and stays on
    /// it, while 400 pixels are 4.2 units and leave it. With passes set, even the short slide costs
    /// the click.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "A ping")]
    [InlineData(false, 60, "A ping")]
    [InlineData(false, 400, "")]
    [InlineData(true, 0, "A down,A ping,A up")]
    [InlineData(true, 60, "A down,A up")]
    public void The_foremost_button_clicks_on_release_and_keeps_the_press_unless_it_passes_it(
        bool passes, float slide, string heard)
    {
        var bench = new Bench($$$"""
            - {name: A, z: -1, button: {size: [3, 3], click: [call: Ping], passes: {{{(passes ? "true" : "false")}}}},
               behaviours: {Probe: {hears: [down, up]}}
              }
            - {name: Behind, button: {size: [30, 30], click: [call: Ping]}, behaviours: [Probe]}
            """);
        // With the clock at a standstill the clicks must still work, as on a pause screen.
        bench.Game.Clock.Scale = 0;

        bench.Click(Middle, up: Middle + new Vector2(slide, 0));

        Assert.Equal(heard, string.Join(',', bench.Tick(3).Said));
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(PlayerInput.DoubleClickTicks - 2, "")]
    [InlineData(PlayerInput.DoubleClickTicks, "A down,A up")]
    public void A_click_that_loads_a_scene_is_not_heard_there_nor_a_second_click_that_follows_it_soon(
        int ticksBetweenPresses, string heard)
    {
        var bench = new Bench("- {name: A, behaviours: {Probe: {hears: [down, up]}}}");
        bench.Game.Send(InputEvent.Press(Control.Pointer, Corner));
        Assert.Equal(["A down"], bench.Tick().Said);

        bench.Game.Load(bench.Scenes[0]);
        bench.Game.Send(InputEvent.Release(Control.Pointer, Corner));
        // The first press was taken in tick 1. After n - 1 more ticks the second is sent, so from
        // n = 2 on it is taken n ticks after the first.
        bench.Tick(ticksBetweenPresses - 1).Click(Corner);

        // Skips the "A down" that was heard before the load.
        Assert.Equal(heard, string.Join(',', bench.Tick(3).Said.Skip(1)));
    }

    [Fact]
    public void Input_from_before_a_load_stays_there_and_a_press_held_through_it_is_unseen_until_after_its_release()
    {
        var bench = new Bench("- {name: A, behaviours: {Probe: {hears: [down, up]}}}");
        bench.Click(Corner);
        bench.Game.Send(InputEvent.Press(Control.Pointer, Middle));
        bench.Game.Send(InputEvent.Press(Control.Back));
        // One tick takes only the first press. The release and the two later presses are still
        // queued when the scene is loaded.
        bench.Tick();

        bench.Game.Load(bench.Scenes[0]);
        var input = bench.Tick(2 * PlayerInput.DoubleClickTicks).Game.Input;
        // The held presses are hidden from the new scene, yet the pointer's position is still kept
        // up to date.
        Assert.Equal((false, false, 0, Middle), (input.IsHeld(Control.Back), input.IsHeld(Control.Pointer), input.TouchCount,
            input.PointerPosition));

        bench.Game.Send(InputEvent.Release(Control.Pointer, Corner));
        bench.Game.Send(InputEvent.Release(Control.Back));
        bench.Click(Middle);
        Assert.Equal(["A down", "A down", "A up"], bench.Tick(4).Said);
        Assert.False(input.WasReleased(Control.Back));
    }
}
