namespace Vorbelin.Game;

/// <summary>Whether the gates are shut over a level, and whether a tap may open them.</summary>
abstract class PauseState : SharedState
{
    public const int Running = 0;
    public const int Shut = 1;
    public const int OutOfLives = 3;

    [Named("numer")] public int Value { get; set; }
}
