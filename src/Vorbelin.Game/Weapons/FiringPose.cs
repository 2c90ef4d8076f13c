namespace Vorbelin.Game;

/// <summary>Tells its animator whether the trigger is held.</summary>
[Named("Aianim")]
sealed class FiringPose : Weapon
{
    protected override void Frame()
    {
        var held = IsHeld(Control.SecondPointer);
        if (held || Input.WasReleased(Control.SecondPointer)) Node.Get<Animator>().Set("Fire", held);
    }
}
