namespace Vorbelin.Game;

/// <summary>What a shop says to a press on a ware.</summary>
enum Verdict { None, Refused, Bought }
