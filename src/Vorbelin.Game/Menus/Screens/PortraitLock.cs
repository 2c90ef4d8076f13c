/*
 * Sets the orientation on each frame, so a change made elsewhere does not last.
 */
namespace Vorbelin.Game;

/// <summary>Keeps the screen upright.</summary>
[Named("Screenaspest")]
sealed class PortraitLock : Behaviour
{
    protected override void Frame() => Screen.Orientation = Orientation.Portrait;
}
