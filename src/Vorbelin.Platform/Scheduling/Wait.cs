namespace Vorbelin.Platform;

/// <summary>What a timed step waits for before it goes on.</summary>
public readonly struct Wait
{
    Wait(float? duration) => Duration = duration;

    /// <summary>Until the next tick, even while time stands still.</summary>
    public static Wait Frame => new(null);

    internal float? Duration { get; }

    /// <summary>Until the first tick by which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
