namespace Vorbelin.Desktop;

/// <summary>Turns the uneven times of frames into evenly spaced ticks.</summary>
sealed class Pacer(double startTime)
{
    /// <summary>After a stall the game goes on from where it stood, and does not rush through what nobody saw.</summary>
    public const int MostTicksInAFrame = 4;

    double frameTime = startTime;
    double ticksOwed;

    /// <summary>How far the frame lies from the tick before last to the last one.</summary>
    public float Between => (float)ticksOwed;

    /// <summary>Begins a frame, and says how many ticks to run before it is drawn.</summary>
    public int Advance(double now)
    {
        ticksOwed += (now - frameTime) * Simulation.TicksPerSecond;
        frameTime = now;
        var ticks = Math.Floor(ticksOwed);
        ticksOwed -= ticks;
        return (int)Math.Min(ticks, MostTicksInAFrame);
    }

    /// <summary>Goes on after the game has stood still: the time in between passed for nobody.</summary>
    public void Resume(double now) => frameTime = now;

    /// <summary>Seconds to sleep after drawing. It stops short of the refresh, so that vsync never misses one.</summary>
    public double Rest(double now, double refreshRate) => Math.Max(0, frameTime + 0.95 / refreshRate - now);
}
