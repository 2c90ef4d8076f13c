namespace Vorbelin.Game;

/// <summary>The hopper that hops by itself, for its foot to land on its behalf.</summary>
[Named("PlayerScript")]
sealed class RestlessHopper : SharedState
{
    [Named("main")] public Hopper? Latest { get; set; }
}
