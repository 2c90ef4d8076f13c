namespace Vorbelin.Game;

/// <summary>What a purchase adds to the save, and the key that pays for it. A unique ware is sold once.</summary>
readonly record struct Ware(string Key, int Amount = 1, string Currency = Keys.Coins, bool IsUnique = false);
