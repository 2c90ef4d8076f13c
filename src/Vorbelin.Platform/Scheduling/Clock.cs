namespace Vorbelin.Platform;

/// <summary>Game time. It moves one fixed step a tick, times the time scale.</summary>
public sealed class Clock
{
    public const float Step = 1f / Simulation.TicksPerSecond;

    bool stoppedInThisTick;

    /// <summary>1 in play and 0 in a pause. It outlives a scene load, and a change counts from the next tick.</summary>
    public float Scale
    {
        get;
        set
        {
            stoppedInThisTick = value == 0 && (field != 0 || stoppedInThisTick);
            field = value;
        }
    } = 1;

    /// <summary>The game seconds that this tick covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Game seconds since the game started.</summary>
    public double Time { get; private set; }

    /// <summary>Ticks since the game started, paused ones included.</summary>
    public long Ticks { get; private set; }

    /// <summary>Seconds since the game started, paused ones included.</summary>
    public double UnpausedTime => (double)Ticks / Simulation.TicksPerSecond;

    internal void UndoFreshStop()
    {
        if (stoppedInThisTick) Scale = 1;
    }

    internal void Advance()
    {
        stoppedInThisTick = false;
        Ticks++;
        Delta = Step * Scale;
        Time += (double)Scale / Simulation.TicksPerSecond;
    }
}
