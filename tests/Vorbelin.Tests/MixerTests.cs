/*
 * Plays sounds through a Mixer without any audio device and examines the frames it produces. Tick
 * applies a set of events, fills one sixtieth of a second and appends it to what was heard, so a
 * test can check the level at the end of a tick as well as each frame since the start. The clips
 * are made in memory from simple shapes whose mixed level can be worked out by hand.
 */
using static Vorbelin.Platform.SoundAction;

namespace Vorbelin.Desktop.Tests;

public class MixerTests
{
    const int FramesInATick = Mixer.Rate / 60, Cycle = 320;
    const float Level = 0.25f;

    /// <summary>A second at one level, which would click at any sudden start or stop.</summary>
    static readonly Sound Flat = new("flat");

    /// <summary>Whole cycles of a sine, in the left channel only.</summary>
    static readonly Sound Wave = new("wave");

    readonly List<Vector2> heard = [];
    readonly Mixer mixer = new(sound => sound == Flat
        ? ClipOf(Enumerable.Repeat(Level, Mixer.Rate), channels: 1)
        : ClipOf(Enumerable.Range(0, 30 * Cycle).SelectMany(at => new[] { Sine(at), 0 }), channels: 2));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    [InlineData(1.5f)]
    public void A_loop_plays_at_its_volume_and_pitch_without_a_seam(float pitch)
    {
        Tick(new SoundEvent(Loop, 1, Wave, Volume: 0.5f, pitch));
        Wait(40);

        // Begins with the second tick, leaving the first for the volume to rise. The clip holds
        // whole cycles, so its end meets its start and one unbroken sine describes all the
        // repeats.
        for (var at = FramesInATick; at < heard.Count; at++) Assert.Equal(0.5f * Sine(at * pitch), heard[at].X, 0.001f);
        Assert.All(heard, frame => Assert.Equal(0, frame.Y));
    }

    [Fact]
    public void A_channel_is_adjusted_replaced_and_stopped_without_a_click_and_leaves_other_sounds_alone()
    {
        // Two sounds give 2 levels. Halving the loop leaves 1.5, replacing it at a quarter leaves
        // 1.25, and stopping it leaves 1, because the sound played once isn't touched by events
        // for the same channel.
        Assert.Equal(2 * Level, Tick(new(Loop, 1, Flat), new(PlayOnce, 1, Flat)));
        Assert.Equal(1.5f * Level, Tick(new(Adjust, 1, Volume: 0.5f), new(Stop, 2)));
        Assert.Equal(1.25f * Level, Tick(new SoundEvent(Play, 1, Flat, Volume: 0.25f)));
        Assert.Equal(Level, Tick(new SoundEvent(Stop, 1)));

        // Silence is put in front so that the step into the very first frame is checked too.
        Assert.All(heard.Prepend(default).Zip(heard), pair => Assert.InRange(pair.Second.X - pair.First.X, -0.005f, 0.005f));
        Wait(60);
        Assert.Equal(0, Tick());
    }

    /// <summary>
    /// The clip lasts 60 ticks, so starting it every 3 ticks would pile up 20 copies if nothing
    /// held them back; at most 3 may sound. Two starts in the same tick count as one.
    /// </summary>
    [Theory]
    [InlineData(PlayOnce, 1, 1)]
    [InlineData(Play, 1, 1)]
    [InlineData(PlayOnce, 3, 3)]
    public void A_sound_started_again_and_again_does_not_pile_up(SoundAction action, int ticksApart, int mostAtOnce)
    {
        for (var start = 0; start < 100; start++)
        {
            Tick(new(action, 1, Flat, Volume: 0.5f), new(action, 1, Flat, Volume: 0.5f));
            Wait(ticksApart - 1);
        }

        Assert.Equal(mostAtOnce * Level / 2, heard.Max(frame => frame.X), 0.002f);
        // The limit must not leave the sound silent after many starts.
        Assert.NotEqual(0, heard[^1].X);
    }

    [Fact]
    public void A_loud_mix_is_turned_down_and_the_volume_comes_back_after_it()
    {
        // Twelve loops of 0.25 add up to 3, which has to be brought below 1 without becoming
        // needlessly quiet.
        Tick([.. Enumerable.Range(0, 12).Select(channel => new SoundEvent(Loop, channel, Flat))]);
        Assert.InRange(heard.Max(frame => frame.X), 0.8f, 1);

        Tick([.. Enumerable.Range(1, 11).Select(channel => new SoundEvent(Stop, channel))]);
        // The volume may take a while to return, so the one loop left is measured only after 90
        // ticks.
        Wait(90);
        Assert.Equal(Level, Tick(), 0.001f);
    }

    /// <summary>
    /// Puts the channel count at byte 22 and the 16-bit samples from byte 44 (22 + 1 + 21), with
    /// zeros between. Levels must stay below 1, since 32768 doesn't fit in a short.
    /// </summary>
    static Clip ClipOf(IEnumerable<float> levels, byte channels) => new(new MemoryStream(
        [.. new byte[22], channels, .. new byte[21], .. levels.SelectMany(at => BitConverter.GetBytes((short)(at * 32768)))]));

    static float Sine(float frame) => Level * MathF.Sin(frame * MathF.Tau / Cycle);

    /// <returns>The level at the end of the tick.</returns>
    float Tick(params SoundEvent[] events)
    {
        var frames = new Vector2[FramesInATick];
        mixer.Apply(events);
        mixer.Fill(frames);
        heard.AddRange(frames);
        return frames[^1].X;
    }

    void Wait(int ticks)
    {
        while (ticks-- > 0) Tick();
    }
}
