namespace Vorbelin.Game;

/// <summary>Stays under the pointer while that is down.</summary>
[Named("mouseFollowScript")]
sealed class PointerFollower : Behaviour
{
    const float Depth = 12;

    protected override void Frame()
    {
        if (Input.IsHeld(Control.Pointer)) Node.Position = Camera.WorldPointAt(Input.PointerPosition, Depth);
    }
}
