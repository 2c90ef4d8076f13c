/*
 * Turns a recipe into one or two channels at the loudness it asks for. Mix lays the voices over
 * one another with room for the echoes, then reverberation is added and rumble removed. A loop is
 * folded onto its own length, and other sounds are trimmed. The final gain comes last because the
 * earlier steps change both loudness and peak.
 */
namespace Vorbelin.Bake;

/// <summary>Plays a recipe into finished channels of samples.</summary>
static class Mixdown
{
    const double Ceiling = 0.85;
    const double SilenceBelowPeak = -54;
    const double FadeSeconds = 0.02;

    public static float[][] Render(Recipe recipe)
    {
        var channels = Mix(recipe);
        if (recipe.Room > 0) Room.AddTo(channels, recipe.Room, recipe.RoomTime);
        foreach (var channel in channels) RemoveRumble(channel);
        channels = recipe.Loops ? [.. channels.Select(channel => Wrap(channel, Signal.Samples(recipe.Length)))] : Trim(channels);

        // The quieter of two gains wins: the one that reaches the wanted loudness and the one that
        // puts the peak at Ceiling. One gain for all channels keeps their balance.
        var gain = (float)Math.Min(Signal.Gain(recipe.Loudness) / channels.Average(Signal.Loudness), Ceiling / Peak(channels));
        foreach (var channel in channels)
            foreach (ref var sample in channel.AsSpan()) sample *= gain;
        return channels;
    }

    /// <summary>Every voice is first made equally loud, so its level in the mix means the same for any instrument.</summary>
    static float[][] Mix(Recipe recipe)
    {
        float[][] channels = recipe.Stereo ? [[], []] : [[]];
        foreach (var (seed, voice) in recipe.Voices.Index())
        {
            // Seeding by the voice's place makes noise come out the same on each bake.
            var track = voice.Play(new Random(seed));
            // Room.AddTo writes within the length it is given, so the tail needs its space
            // beforehand.
            var length = track.Length + Signal.Samples(recipe.RoomTime);
            foreach (ref var channel in channels.AsSpan()) Array.Resize(ref channel, Math.Max(channel.Length, length));

            var gain = Signal.Gain(voice.Level) / Signal.Loudness(track);
            // Left and right keep a constant total power: a pan of 0 gives both 0.707, and -1
            // gives left 1 and right 0.
            var (right, left) = Math.SinCos((voice.Pan + 1) * Math.PI / 4);
            Signal.Add(channels[0], track, recipe.Stereo ? gain * left : gain);
            if (recipe.Stereo) Signal.Add(channels[1], track, gain * right);
        }
        return channels;
    }

    static void RemoveRumble(float[] channel)
    {
        var filter = new Filter(30);
        foreach (ref var sample in channel.AsSpan()) sample = (float)filter.HighPass(sample);
    }

    /// <summary>What rings on past the end is heard over the beginning, as it would be if the players went round again.</summary>
    static float[] Wrap(float[] channel, int length)
    {
        var loop = new float[length];
        // With a loop of 1000 samples, sample 2100 is added to sample 100.
        for (var start = 0; start < channel.Length; start += length) Signal.Add(loop, channel.AsSpan(start));
        return loop;
    }

    static float[][] Trim(float[][] channels)
    {
        // Measured against the peak, because the final gain is not yet applied.
        var silence = Peak(channels) * Signal.Gain(SilenceBelowPeak);
        var fade = Signal.Samples(FadeSeconds);
        // The last sample above silence in any channel decides, so that channels are cut at the
        // same place.
        var length = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > silence)) + fade;
        return [.. channels.Select(channel => channel.Take(length)
            .Select((sample, index) => sample * Math.Min(1, (length - 1f - index) / fade)).ToArray())];
    }

    static float Peak(float[][] channels) => channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
}
