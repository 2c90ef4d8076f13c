namespace Vorbelin.Game;

sealed class TimedFlagState(TimedFlag.Kind kind) : SharedState
{
    [NamedBy(nameof(TimedFlag.Kind.Flag))] public bool IsUp { get; set; }

    public override string ToString() => kind.Name;
}
