namespace Vorbelin.Game;

/// <summary>Where the back button and the boxes meet. Each value is 0 or 1.</summary>
sealed class RewardState : SharedState
{
    public RewardState(RewardBackButton.Kind _) { }

    [Named("num")] public int OpenBoxes { get; set; }
    [Named("num2")] public int CloseRequest { get; set; }
}
