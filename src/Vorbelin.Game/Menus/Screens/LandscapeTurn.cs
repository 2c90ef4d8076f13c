namespace Vorbelin.Game;

[Named("Screenaspest1")]
sealed class LandscapeTurn : Behaviour
{
    protected override void Start() => (Camera.Aspect, Screen.Orientation) = (PhoneAspect.Wide, Orientation.Landscape);
}
