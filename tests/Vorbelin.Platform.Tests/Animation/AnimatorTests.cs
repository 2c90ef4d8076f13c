/*
 * Plays animator clips written as YAML in a Bench scene and checks where they have carried a node.
 * The tests set bools or the clock first, then tick the game, then read the node's position or the
 * animator's state, so the order of those calls matters. Sixty ticks make one second of clip time,
 * and the expected positions rest on that.
 */
namespace Vorbelin.Platform.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_bool_leads_to_a_clip_that_sets_out_from_where_the_last_one_left_off()
    {
        var bench = new Bench("""
            - {name: Switch, animator: {play: {bools: [Open]}}}
            - name: Door
              at: [0, 10]
              behaviours: [Probe]
              animator:
                follows: Switch
                play:
                  bools: [Open]
                  states:
                    shut: {tracks: {y: {1: 0 linear}}, to: {Open: open}}
                    open: {tracks: {y: {1: 4 linear}}, events: {0.25: [call: Ping]}, to: {not Open: shut}}
            """);

        bench["Switch"].Get<Animator>().Set("Open", true);
        // Thirty ticks are half of the one-second clip, so y has gone from 0 to 2 on its way to 4,
        // on top of the 10 where the door was placed.
        Assert.Equal(12, bench.Tick(30)["Door"].Position.Y, 0.01);

        bench["Switch"].Get<Animator>().Set("Open", false);
        // The shut clip sets out from the 2 that was reached and not from 4, so half a second
        // later it stands at 1.
        Assert.Equal(11, bench.Tick(30)["Door"].Position.Y, 0.01);
        Assert.Equal(["Door ping"], bench.Said);
    }

    [Fact]
    public void Each_bool_steers_only_the_transitions_that_name_it()
    {
        var bench = new Bench("""
            - name: Lamp
              animator:
                play:
                  bools: [Lit, Open, Far]
                  states:
                    shut: {tracks: {y: {1: 0 linear}}, to: {Open: open}}
                    open: {tracks: {y: {1: 4 linear}}, to: {not Open: shut}}
            """);

        var lamp = bench["Lamp"].Get<Animator>();
        // Lit and Far stand on either side of Open in the list, so a mix-up between neighbouring
        // bools would show here.
        lamp.Set("Lit", true);
        lamp.Set("Far", true);
        bench.Tick(30);
        Assert.Equal("shut", lamp.State);

        lamp.Set("Open", true);
        Assert.Equal(2, bench.Tick(30)["Lamp"].Position.Y, 0.01);
        Assert.Equal("open", lamp.State);

        lamp.Set("Open", false);
        bench.Tick(1);
        Assert.Equal("shut", lamp.State);
    }

    [Fact]
    public void A_loop_can_be_foreseen_and_stands_still_in_a_pause_unless_it_is_in_real_time()
    {
        var bench = new Bench("""
            - each: [true, false]
              name: Mill-$item
              animator: {realTime: $item, offset: 0.3, play: {states: {sway: {loop: true, tracks: {x: {0: 0, 1: 3, 2: 0}}}}}}
            """).Tick(10);
        var mill = bench["Mill-false"];

        // 2.5 seconds are the 150 ticks run below, and they carry the two-second loop past its
        // end, so the wrap is checked too.
        var foreseen = mill.Get<Animator>().Foresee(mill, mill.LocalPose, 2.5f);
        Assert.Equal(foreseen.Position.X, bench.Tick(150)["Mill-false"].Position.X, 0.01);

        bench.Game.Clock.Scale = 0;
        Assert.Equal(foreseen.Position.X, bench.Tick(30)["Mill-false"].Position.X, 0.01);
        Assert.NotEqual(foreseen.Position.X, bench["Mill-true"].Position.X, 0.1);
    }
}
