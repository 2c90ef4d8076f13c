namespace Vorbelin.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
sealed class Filter
{
    const double Flat = 0.7071;

    double slope, loss, scale, bandState, lowState;

    public Filter(double hertz = 1000) => Tune(hertz, Flat);

    public void Tune(double hertz, double narrowness)
    {
        slope = Math.Tan(Math.PI * Math.Min(hertz, Signal.Highest) / Signal.Rate);
        loss = 1 / narrowness;
        scale = 1 / (1 + slope * (slope + loss));
    }

    public double LowPass(double input) => Step(input).Low;

    public double BandPass(double input) => Step(input).Band * loss;

    public double HighPass(double input) => Step(input).High;

    (double Low, double Band, double High) Step(double input)
    {
        // The tiny offset keeps a silent filter out of the subnormal numbers, which are very slow.
        var high = (input + 1e-18 - (slope + loss) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band, high);
    }
}
