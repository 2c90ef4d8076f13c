namespace Vorbelin.Game;

/// <summary>Throws its own body along a drag that starts on it.</summary>
abstract class Launcher : Behaviour
{
    readonly Drag drag = new();

    protected Body Body => Node.Get<Body>();

    /// <summary>Nothing may then carry it off again, or fetch it coins that would not be kept.</summary>
    protected bool ExitHasCharacter => State<JumpLocks>().SuperLocked;

    protected override void Pressed() => drag.Begin(PointerInWorld);

    protected void Throw(float force) => Body.AddForce(drag.ForceAt(PointerInWorld, force));
}
