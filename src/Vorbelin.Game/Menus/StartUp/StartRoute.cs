namespace Vorbelin.Game;

/// <summary>Where the splash leads: straight on, or first to the question of consent.</summary>
[Named("firstscene")]
sealed class StartRoute : SharedState
{
    public const int None = 0;
    public const int ToConsent = 1;

    [Named("cookie2")] public int Code { get; set; }
}
