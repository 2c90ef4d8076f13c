namespace Vorbelin.Game;

/// <summary>Whether the level behind a gate is finished. It stays so until a gate of that kind next starts.</summary>
sealed class GateState : SharedState
{
    public GateState(LevelGate.Kind _) { }

    [Named("anims")] public bool Finished { get; set; }
}
