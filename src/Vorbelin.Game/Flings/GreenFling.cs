namespace Vorbelin.Game;

/// <summary>How the character gets about while green runs, when it weighs nothing and cannot jump.</summary>
[Named("nkk")]
sealed class GreenFling : Launcher
{
    /// <summary>The share of its speed that it loses in a second of floating, so that it comes to rest.</summary>
    [Named("brake")] public float Brake { get; set; }

    /// <summary>The speed at which it floats off the ground. Coming down again afterwards re-arms the jump.</summary>
    [Named("lift")] public float Lift { get; set; }

    bool IsFloating => State<PowerUp>().Floating;

    /// <summary>The force with which letting go of a drag from the character now throws it, besides its jump.</summary>
    public float ThrowForce => IsFloating && !ExitHasCharacter ? State<PowerUp>().FlingForce : 0;

    /// <summary>The share of its speed that it loses in a second now.</summary>
    public float BrakeNow => IsFloating ? Brake : 0;

    protected override void Start() => State<PowerUp>().FlingForce = 0;

    protected override void PhysicsStep()
    {
        if (IsFloating) Body.Velocity *= 1 - Brake * Clock.Step;
    }

    protected override void ContactLasts(Node other, ContactKind contact)
    {
        if (!IsFloating || ExitHasCharacter || contact != ContactKind.Collision || other.Tag != Tags.Ground) return;
        if (float.Abs(Body.Velocity.Y) < Lift) Body.Velocity = Body.Velocity with { Y = Lift };
    }

    protected override void Released()
    {
        if (!ExitHasCharacter) Throw(State<PowerUp>().FlingForce);
    }
}
