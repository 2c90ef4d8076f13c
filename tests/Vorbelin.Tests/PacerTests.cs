/*
 * Checks how a Pacer turns the times of drawn frames into sixty ticks a second, what it does after
 * a gap, and how long it lets a frame sleep.
 */
namespace Vorbelin.Desktop.Tests;

public class PacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_picture_follows_real_time_at_sixty_ticks_a_second_on_any_monitor(double refreshRate)
    {
        var (pacer, ticks) = (new Pacer(startTime: 5), 0);
        for (var frame = 1; frame <= 1000; frame++)
        {
            ticks += pacer.Advance(5 + frame / refreshRate);
            Assert.InRange(pacer.Between, 0, 1);
            // At 24 frames a second each frame is worth 2.5 ticks, so the first gives 2 ticks and
            // leaves Between at 0.5.
            Assert.Equal(60 * frame / refreshRate, ticks + pacer.Between, 0.001);
        }
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        var pacer = new Pacer(0);

        Assert.Equal(Pacer.MostTicksInAFrame, pacer.Advance(10));
        // The 0.02 seconds since the stall are 1.2 ticks. More than one here would mean that the
        // stall was still being caught up.
        Assert.Equal(1, pacer.Advance(10.02));
    }

    [Fact]
    public void The_time_that_the_game_stood_still_is_not_made_up_for_and_the_ticks_go_on_as_before()
    {
        var (pacer, ticks) = (new Pacer(startTime: 0), 0);
        for (var frame = 1; frame <= 90; frame++) ticks += pacer.Advance(frame / 100.0);

        pacer.Resume(now: 600.9);
        for (var frame = 1; frame <= 50; frame++) ticks += pacer.Advance(600.9 + frame / 100.0);

        // 0.9 seconds before the break and 0.5 after it make 84 ticks; the 600 between them add
        // none.
        Assert.Equal(60 * 1.4, ticks + pacer.Between, 0.001);
    }

    [Fact]
    public void A_frame_sleeps_away_what_vsync_has_not_taken()
    {
        var pacer = new Pacer(0);
        pacer.Advance(1);

        // Of the 16.7 milliseconds in a frame 14.7 are left, and the sleep must end a little
        // before them. With under 0.1 left it doesn't sleep at all.
        Assert.InRange(pacer.Rest(1.002, refreshRate: 60), 0.012, 0.0145);
        Assert.Equal(0, pacer.Rest(1.0166, refreshRate: 60));
    }
}
