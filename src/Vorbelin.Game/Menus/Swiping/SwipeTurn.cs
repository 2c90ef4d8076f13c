/*
 * Remembers where the pointer went down and, at its release, compares only the x positions, so
 * vertical movement plays no part. A long enough swipe to the left sets the backward bool at once,
 * and one to the right runs TurnForward.
 */
namespace Vorbelin.Game;

/// <summary>Turns an animator one way or the other when a sideways swipe ends.</summary>
[Named("jswipe")]
sealed class SwipeTurn : Behaviour
{
    const string Forward = "rotate";
    const string Backward = "rotateback";

    [Named("anim1")] public required Animator Rotor { get; set; }
    [Named("minSwipeDistX")] public float LeastPixels { get; set; }

    float pressedAt;

    protected override void Frame()
    {
        if (Input.WasPressed(Control.Pointer)) pressedAt = Input.PointerPosition.X;

        var travel = Input.PointerPosition.X - pressedAt;
        // A swipe must go further than LeastPixels: with 50, a release at 240 after a press at 300
        // gives -60 and turns backward, while exactly 50 does nothing.
        if (!Input.WasReleased(Control.Pointer) || float.Abs(travel) <= LeastPixels) return;
        if (travel < 0) Rotor.Set(Backward, true);
        else Run(TurnForward());
    }

    IEnumerable<Wait> TurnForward()
    {
        Rotor.Set(Forward, true);
        yield return Wait.Seconds(1);
        Rotor.Set(Backward, false);
    }
}
