/*
 * Renders one layer of a note as samples. The constructor reads the settings with their ranges and
 * defaults; Play then works in blocks, taking pitch from Frequency and loudness from Envelope once
 * per block, and fills the samples from Tone or from noise through two band filters. What changes
 * during a note lives in locals of Play, so one layer can serve many notes.
 */
namespace Vorbelin.Bake;

/// <summary>One ingredient of an instrument: a tone or a band of noise, and how it changes during a note.</summary>
sealed class Layer
{
    /// <summary>Pitch and timbre change slowly enough to be worked out once in so many samples.</summary>
    const int Block = 16;
    const double Inaudible = 0.0003;
    /// <summary>
    /// The seconds vibrato takes to grow to its full depth.
    /// </summary>
    const double VibratoOnset = 0.3;

    readonly double[] harmonics;
    /// <summary>
    /// Null has a meaning for each: a tone instead of noise, a pitch that follows the note, and no
    /// softening filter.
    /// </summary>
    readonly double? noise, hertz, cutoff;
    readonly double ratio, level, attack, decay, sustain, release, damping, bend, bendTime, vibrato, vibratoRate;

    public Layer(RecipeNode node)
    {
        node.Allow("wave", "noise", "ratio", "hertz", "level", "attack", "decay", "sustain", "release", "damping", "cutoff",
            "bend", "bend-time", "vibrato", "vibrato-rate");
        harmonics = node["wave"]?.Items.Select(item => item.Number(-1, 1)).ToArray() ?? [1];
        noise = node["noise"]?.Number(0.3, 100);
        ratio = node["ratio"]?.Number(0.1, 40) ?? 1;
        hertz = node["hertz"]?.Number(20, Signal.Highest);
        level = node["level"]?.Number(0.001, 4) ?? 1;
        attack = node["attack"]?.Number(0.001, 5) ?? 0.003;
        decay = node["decay"]?.Number(0.001, 20) ?? double.PositiveInfinity;
        sustain = node["sustain"]?.Number(0, 1) ?? 0;
        // A layer with a decay rings on for eight times as long after the note is let go, unless
        // told otherwise; a steady one stops within 0.1 seconds.
        release = node["release"]?.Number(0.01, 5) ?? (double.IsFinite(decay) ? decay * 8 : 0.1);
        damping = node["damping"]?.Number(0, 200) ?? 0;
        cutoff = node["cutoff"]?.Number(20, Signal.Highest);
        bend = node["bend"]?.Number(-48, 48) ?? 0;
        bendTime = node["bend-time"]?.Number(0.001, 5) ?? 0.03;
        vibrato = node["vibrato"]?.Number(0, 12) ?? 0;
        vibratoRate = node["vibrato-rate"]?.Number(0.1, 100) ?? 5.2;
    }

    public float[] Play(Glide glide, double held, Random random)
    {
        // With no sustain the body falls to Inaudible about 8.1 decays after the attack, so a
        // decay of 0.5 ends the samples near 4.1 seconds however long the note is held. An
        // infinite decay gives infinity here, and the held time decides.
        var diesAway = sustain == 0 ? attack - decay * Math.Log(Inaudible) : double.PositiveInfinity;
        var samples = new float[Signal.Samples(Math.Min(held + release, diesAway))];
        // A copy, because the levels fade below and the next note needs them whole.
        var levels = harmonics.ToArray();
        // The fundamental has index 0 and is not damped; higher harmonics fade faster in
        // proportion to their index.
        var fading = harmonics.Select((_, index) => Math.Exp(-damping * index * Block / Signal.Rate)).ToArray();
        Filter band = new(), secondBand = new(), soften = new(cutoff ?? Signal.Highest);
        double phase = 0, gain = 0;

        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (double)start / Signal.Rate;
            var frequency = Frequency(glide, time, held);
            // The gain moves in a straight line to the envelope's value at the end of the block,
            // since a jump between blocks would be heard as a click.
            var gainStep = (level * Envelope(time + (double)Block / Signal.Rate, held) - gain) / Block;
            // Harmonics above Signal.Highest are left out: at 440 Hz the first 31 may sound.
            var audible = levels.AsSpan(0, Math.Min(levels.Length, (int)(Signal.Highest / frequency)));
            var noiseGain = 0.0;
            if (noise is { } narrowness)
            {
                band.Tune(frequency, narrowness);
                secondBand.Tune(frequency, narrowness);
                // A narrow or low band lets less through: this makes each as strong as a tone of the same level.
                noiseGain = Math.Sqrt(Signal.Rate * narrowness / frequency);
            }

            for (var index = start; index < Math.Min(start + Block, samples.Length); index++)
            {
                var value = noise is null
                    ? Tone(audible, phase)
                    : noiseGain * secondBand.BandPass(band.BandPass(random.NextDouble() * 2 - 1));
                samples[index] = (float)(gain * (cutoff is null ? value : soften.LowPass(value)));
                phase += Math.Tau * frequency / Signal.Rate;
                gain += gainStep;
            }
            phase %= Math.Tau;
            // Rounding turns a level that has all but faded into exactly 0, where it would
            // otherwise shrink into the slow subnormal numbers.
            for (var index = 0; index < levels.Length; index++) levels[index] = Math.Round(levels[index] * fading[index], 12);
        }
        return samples;
    }

    double Frequency(Glide glide, double time, double held)
    {
        // The bend starts at its full distance and dies away towards the true pitch: 12 semitones
        // are about 4.4 after one bendTime.
        var semitones = bend * Math.Exp(-time / bendTime)
            + vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * vibratoRate * time);
        return (hertz ?? ratio * Pitch.Hertz(glide.At(time / held))) * Math.Pow(2, semitones / 12);
    }

    double Envelope(double time, double held)
    {
        // The attack is an S-curve, level at both ends, and the release a falling square: halfway
        // through it a quarter of the loudness is left.
        var rise = Math.Min(1, time / attack);
        var body = sustain + (1 - sustain) * Math.Exp(-Math.Max(0, time - attack) / decay);
        var left = Math.Clamp(1 - (time - held) / release, 0, 1);
        return rise * rise * (3 - 2 * rise) * body * left * left;
    }

    /// <summary>Sums the harmonics with one sine and cosine, since each follows from the two below it.</summary>
    static double Tone(ReadOnlySpan<double> levels, double phase)
    {
        // Starts from sin(0) and sin(phase); each next sine is 2 * cos(phase) times the current
        // one, less the previous.
        var (current, cosine) = Math.SinCos(phase);
        double sum = 0, previous = 0;
        foreach (var level in levels)
        {
            sum += level * current;
            (previous, current) = (current, 2 * cosine * current - previous);
        }
        return sum;
    }
}
