namespace Vorbelin.Game;

/// <summary>Whether a timed flag is up, for the flicks that wait on it.</summary>
sealed class TimedFlagState(TimedFlag.Kind kind) : SharedState
{
    [NamedBy(nameof(TimedFlag.Kind.Flag))] public bool IsUp { get; set; }

    public override string ToString() => kind.Name;
}
