namespace Vorbelin.Game;

/// <summary>How an attempt to buy ended. An exact sale took the last of the money.</summary>
enum Sale { Refused, Exact, WithChange }
