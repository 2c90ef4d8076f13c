namespace Vorbelin.Game;

/// <summary>What the older result display shares with the death zone.</summary>
[Named("ScoreMng")]
class OldResultState : SharedState
{
    [Named("health")] public int Lives { get; set; }
    [Named("showShop")] public bool ShowsShop { get; set; }
    [Named("showGU")] public bool ShowsGameOver { get; set; }
    [Named("TlMoney1")] public int CoinsLeft { get; set; }
    [Named("Money2")] public int Tally { get; set; }
    [Named("heart")] public bool AwaitsHeart { get; set; } = true;

    // These two never change: the display reads its money from the save, and never hides.
    [Named("Money")] public int Money { get; }
    [Named("GUIEnabled")] public bool IsShown { get; } = true;
}
