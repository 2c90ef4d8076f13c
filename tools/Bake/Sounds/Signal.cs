namespace Vorbelin.Bake;

/// <summary>Sums and measures on runs of samples.</summary>
static class Signal
{
    public const int Rate = 32000;

    /// <summary>Nothing is played above this frequency, so that nothing folds back out of tune.</summary>
    public const double Highest = 14000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static void Add(Span<float> sum, ReadOnlySpan<float> part, double gain = 1)
    {
        var factor = (float)gain;
        for (var index = 0; index < Math.Min(sum.Length, part.Length); index++) sum[index] += part[index] * factor;
    }

    /// <summary>
    /// How loud the samples seem, as an amplitude: bass counts for less and treble for more, and each tenth of a second
    /// counts by its own power, so that rests and tails do not make a sound measure quieter.
    /// </summary>
    public static double Loudness(float[] samples)
    {
        Filter rumble = new(100), treble = new(2000);
        double power = 0, sum = 0, weights = 0;
        foreach (var sample in samples)
        {
            var body = rumble.HighPass(sample);
            var bright = treble.HighPass(sample);
            power += (body * body + 2 * bright * bright - power) / (0.1 * Rate) + 1e-30;
            sum += power * power;
            weights += power;
        }
        return Math.Sqrt(sum / weights);
    }
}
