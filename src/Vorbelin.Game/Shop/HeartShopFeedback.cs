namespace Vorbelin.Game;

[Named("PlrefSelect1")]
sealed class HeartShopFeedback : ShopFeedback;
