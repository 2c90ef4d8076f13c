namespace Vorbelin.Game;

/// <summary>What a crash asks of its world's panel. Each is 1 until the panel has done it.</summary>
sealed class CrashSignals(WorldCrash.Kind kind) : SharedState
{
    [Named("hluk")] public int SoundIsDue { get; set; }
    [Named("pas")] public int HidesPauseButton { get; set; }

    public override string ToString() => kind.Name;
}
