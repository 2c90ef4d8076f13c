namespace Vorbelin.Game;

/// <summary>Switches its object off when the character touches it.</summary>
[Named("bonuswhite01")]
sealed class VanishingMarker() : ContactSwitch(Cue.PlayerEnters)
{
    protected override void Act() => Node.Active = false;
}
