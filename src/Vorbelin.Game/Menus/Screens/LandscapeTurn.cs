namespace Vorbelin.Game;

/// <summary>Turns the screen on its side, for a level that is played in landscape.</summary>
[Named("Screenaspest1")]
sealed class LandscapeTurn : Behaviour
{
    protected override void Start() => (Camera.Aspect, Screen.Orientation) = (PhoneAspect.Wide, Orientation.Landscape);
}
