/*
 * Checks the order and timing of a game's ticks: phases, waits, pauses, destruction, scene loads
 * and messages. Each test describes a small scene as text, lets a Bench run it for a number of
 * ticks, and compares the lines in Said, which both the Probe behaviours and the game's own log
 * messages reach. Times are worked out at sixty ticks a second.
 */
namespace Vorbelin.Platform.Tests;

public class TickTests
{
    [Fact]
    public void A_tick_runs_its_phases_in_order_and_each_phase_in_the_order_of_the_file()
    {
        // One entry makes two objects, so the expected lines show that a phase finishes for both
        // before the next phase begins.
        var bench = new Bench("- {each: [A, B], name: $item, behaviours: {Probe: {hears: [wake, start, physics, frame, gui]}}}")
            .Tick();

        Assert.Equal(
            "A wake,B wake,A start,B start,A physics,B physics,A frame,B frame,A gui,B gui",
            string.Join(',', bench.Said));
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_starts_only_once_enabled_and_only_once()
    {
        var bench = new Bench("- {name: A, behaviours: {Probe: {hears: [wake, start], enabled: false}}}").Tick(2);
        Assert.Equal(["A wake"], bench.Said);

        // The first round lets A start. Disabling and enabling it again must not add a second
        // start.
        foreach (var enabled in new[] { true, false, true })
        {
            bench["A"].Get<Probe>().Enabled = enabled;
            bench.Tick();
        }

        Assert.Equal(["A wake", "A start"], bench.Said);
    }

    /// <summary>
    /// 0.09 seconds are 5.4 ticks, so the wait ends on the 6th; 0.1 seconds are exactly 6 and must
    /// not slip to a 7th. A wait of 0 still takes one tick.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 6)]
    [InlineData(0.1f, 6)]
    [InlineData(3f, 180)]
    [InlineData(0f, 1)]
    public void A_wait_ends_on_the_first_tick_by_which_its_time_has_passed(float seconds, int ticks)
    {
        // The clock has already run for 7 ticks, so the wait must be measured from where it began.
        var bench = new Bench("- {name: A, behaviours: [Probe]}").Tick(7);
        bench["A"].Get<Probe>().Begin(SayAfter(bench, Wait.Seconds(seconds)));

        Assert.Empty(bench.Tick(ticks - 1).Said);
        Assert.Single(bench.Tick().Said);
    }

    [Fact]
    public void A_pause_holds_physics_and_waits_for_seconds_but_not_frames()
    {
        var bench = new Bench("- {name: A, body: , behaviours: [Probe]}");
        bench.Game.Clock.Scale = 0;
        bench["A"].Get<Probe>().Begin(SayAfter(bench, Wait.Seconds(0.1f), "seconds"));
        bench["A"].Get<Probe>().Begin(SayAfter(bench, Wait.Frame, "frame"));

        // After 60 ticks at scale 0 the body hasn't fallen and the wait of 0.1 seconds hasn't
        // advanced. It then needs its full 6 ticks once the scale is 1.
        Assert.Equal(["frame"], bench.Tick(60).Said);
        Assert.Equal(0, bench["A"].Position.Y);

        bench.Game.Clock.Scale = 1;
        Assert.Equal(["frame", "seconds"], bench.Tick(6).Said);
    }

    [Fact]
    public void A_destroyed_object_lasts_out_its_tick_and_takes_its_children_and_their_steps_with_it()
    {
        var bench = new Bench("- {name: A, children: [{name: B, tag: T, behaviours: [Probe]}]}").Tick();
        bench["B"].Get<Probe>().Begin(SayAfter(bench, Wait.Seconds(1)));
        // Half a second is 30 ticks: B is still found after 29 and gone after the 30th. Its own
        // step was due at tick 60 and must not run in the 60 ticks that follow.
        bench["A"].Destroy(afterSeconds: 0.5f);

        Assert.NotNull(bench.Tick(29).Game.Stage.FindTagged("T"));
        Assert.Null(bench.Tick().Game.Stage.FindTagged("T"));
        Assert.Empty(bench.Tick(60).Said);
    }

    [Fact]
    public void A_load_keeps_only_what_asked_to_survive_and_an_unknown_scene_changes_nothing()
    {
        var bench = new Bench("- {name: Music, behaviours: {Probe: {hears: [start]}}}\n- {name: Other}").Tick();
        bench["Music"].KeepAcrossLoads();

        bench.Game.Scenes.Load("Nowhere");
        Assert.Equal("Test", bench.Tick().Game.Scenes.Name);

        // The scene is asked for in odd capitals and by another word than the Name it then
        // reports.
        bench.Game.Scenes.Load("vOID");
        Assert.Equal("Empty", bench.Tick(2).Game.Scenes.Name);
        Assert.Equal(["Music"], bench.Game.Stage.Nodes.Select(node => node.Name));
        Assert.NotNull(bench.Game.Stage.Find("Music"));
        // Music started only once, so surviving a load doesn't start it again.
        Assert.Equal(["Music start", "Test: the build has no scene \"Nowhere\""], bench.Said);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_read_aside_is_loaded_between_the_same_two_ticks(bool hostWaits)
    {
        var bench = new Bench("- {name: A, behaviours: {Probe: {hears: [start, frame]}}}");
        bench.Game.ReadsScenesAside = true;
        bench.Tick();

        bench.Game.Scenes.Load("Empty");
        bench.Tick();
        // The reading goes on beside the ticks: the old scene stays until a tick or the host finds the new one read.
        if (bench.Game.Scenes.Name == "Empty") Assert.False(bench.Game.IsReadingScene);
        else Assert.Equal("Test", bench.Game.Scenes.Name);
        // How fast the reading goes is left to chance, so the test accepts either scene here but
        // ties WaitsForScene to the old one still being in place.
        Assert.Equal(bench.Game.Scenes.Name == "Test", bench.Game.WaitsForScene);
        while (hostWaits && !bench.Game.TryFinishLoad()) Thread.Sleep(1);
        if (hostWaits) Assert.Equal(("Empty", false), (bench.Game.Scenes.Name, bench.Game.WaitsForScene));

        bench.Tick();
        // The first scene counts as a load too, hence 2.
        Assert.Equal(("Empty", 2), (bench.Game.Scenes.Name, bench.Game.SceneLoads));
        Assert.False(bench.Game.IsReadingScene);
        // A lives through exactly two ticks however fast the reading was, because the third tick
        // already belongs to the new scene.
        Assert.Equal(["A start", "A frame", "A frame"], bench.Said);
    }

    [Fact]
    public void A_missing_reference_ends_the_step_and_is_logged_once()
    {
        var bench = new Bench("- {name: A, behaviours: [Probe]}").Tick();

        // Both messages run into the same missing reference. Neither throws into the test, and the
        // second adds no line.
        bench["A"].SendUp("Visit");
        bench["A"].SendUp("Visit");

        Assert.Equal(["Test: A: Probe: missing reference: friend"], bench.Said);
    }

    [Fact]
    public void Messages_travel_up_or_down_and_convert_their_number()
    {
        var bench = new Bench("""
            - name: A
              behaviours: [Probe]
              children: [{name: B, behaviours: [Probe], children: [{name: C, behaviours: [Probe]}]}]
            """);

        // Up means B and then its parent A, but not C; down means B and then C, but not A. A
        // message that nobody handles is passed over without a log line.
        bench["B"].SendUp("Hurt", 10);
        bench["B"].SendDown("Ping", 100);
        bench["B"].SendDown("Unheard of");

        Assert.Equal(["B hurt 10", "A hurt 10", "B ping", "C ping"], bench.Said);
    }

    /// <summary>
    /// The steps of an iterator run only as it is advanced, so the line is logged when the game
    /// resumes it after the wait.
    /// </summary>
    static IEnumerable<Wait> SayAfter(Bench bench, Wait wait, string line = "done")
    {
        yield return wait;
        bench.Log(line);
    }
}
