namespace Vorbelin.Game;

[Named("Screenaspest")]
sealed class PortraitLock : Behaviour
{
    protected override void Frame() => Screen.Orientation = Orientation.Portrait;
}
