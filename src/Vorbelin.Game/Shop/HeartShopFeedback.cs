namespace Vorbelin.Game;

/// <summary>What the heart shop last said to the press that is still held.</summary>
[Named("PlrefSelect1")]
sealed class HeartShopFeedback : ShopFeedback;
