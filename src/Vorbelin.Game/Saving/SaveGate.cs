namespace Vorbelin.Game;

/// <summary>While it is closed, a level's coins come back when the level is left.</summary>
sealed class SaveGate : SharedState
{
    public SaveGate(CoinWriter.Kind _) { }

    [Named("call")] public bool IsClosed { get; set; } = true;
}
