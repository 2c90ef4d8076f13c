namespace Vorbelin.Game;

/// <summary>Throws its own body along a drag that starts on it.</summary>
abstract class Launcher : Behaviour
{
    readonly Drag drag = new();

    protected Body Body => Node.Get<Body>();

    /// <summary>The exit has the character: nothing may carry it off again, or fetch it coins that would not be kept.</summary>
    protected bool IsHeld => State<JumpLocks>().SuperLocked;

    protected override void Pressed() => drag.Begin(PointerInWorld);

    protected void Throw(float force) => Body.AddForce(drag.ForceAt(PointerInWorld, force));
}

/// <summary>A body that a drag sets loose and throws: one kind while green runs, the other while a timed flag is up.</summary>
sealed class Flick(Flick.Kind kind) : Launcher
{
    public sealed record Kind(string Name, TimedFlag.Kind? Flag = null) : IKind;

    public static readonly Kind[] Kinds = [new("forzoom"), new("forzoom2", TimedFlag.Flicking)];

    [Named("power")] public float Force { get; set; } = 1000;

    protected override void Released()
    {
        if (!(kind.Flag is null ? State<PowerUp>().Floating : State<TimedFlagState>(kind.Flag).IsUp)) return;
        Throw(Force);
        Body.IsKinematic = false;
    }
}

/// <summary>How the character gets about while green runs, when it weighs nothing and cannot jump.</summary>
[Named("nkk")]
sealed class GreenFling : Launcher
{
    /// <summary>The share of its speed that it loses in a second of floating, so that it comes to rest.</summary>
    [Named("brake")] public float Brake { get; set; }

    /// <summary>The speed at which it floats off the ground. Coming down again afterwards re-arms the jump.</summary>
    [Named("lift")] public float Lift { get; set; }

    bool IsFloating => State<PowerUp>().Floating;

    protected override void Start() => State<PowerUp>().FlingForce = 0;

    protected override void PhysicsStep()
    {
        if (IsFloating) Body.Velocity *= 1 - Brake * Clock.Step;
    }

    protected override void ContactLasts(Node other, ContactKind contact)
    {
        if (!IsFloating || IsHeld || contact != ContactKind.Collision || other.Tag != Tags.Ground) return;
        if (float.Abs(Body.Velocity.Y) < Lift) Body.Velocity = Body.Velocity with { Y = Lift };
    }

    protected override void Released()
    {
        if (!IsHeld) Throw(State<PowerUp>().FlingForce);
    }
}
