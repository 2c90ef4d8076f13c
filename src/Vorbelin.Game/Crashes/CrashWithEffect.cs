namespace Vorbelin.Game;

/// <summary>A crash handler that bursts an effect where the crash happens.</summary>
abstract class CrashWithEffect(string crashesInto = Tags.Deadly) : CrashHandler(crashesInto)
{
    [Named("objectToSpawn")] public Template? Effect { get; set; }

    protected void Burst(Node at) => Effect?.Spawn(at.Position);
}
