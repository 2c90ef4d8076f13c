namespace Vorbelin.Game;

[Named("PlayerScript")]
sealed class RestlessHopper : SharedState
{
    [Named("main")] public Hopper? Latest { get; set; }
}
