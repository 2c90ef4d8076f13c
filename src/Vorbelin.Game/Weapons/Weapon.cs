namespace Vorbelin.Game;

/// <summary>A behaviour that the player works by a trigger. In a pause, no trigger answers.</summary>
abstract class Weapon : Behaviour
{
    bool IsPaused => Clock.Scale == 0 || State<JumpLocks>().Paused;

    protected bool WasPulled(Control trigger) => Input.WasPressed(trigger) && !IsPaused;

    protected bool IsHeld(Control trigger) => Input.IsHeld(trigger) && !IsPaused;
}
