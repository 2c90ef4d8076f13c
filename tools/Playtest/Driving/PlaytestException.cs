namespace Vorbelin.Playtesting;

/// <summary>A script asked for something that cannot be done, or the game did not do what a command set out to show.</summary>
sealed class PlaytestException(string message) : Exception(message);
