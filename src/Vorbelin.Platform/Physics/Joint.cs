using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Vorbelin.Platform;

/// <summary>Ties its object's body to another body or, with none given, to the world.</summary>
public abstract class Joint : Component
{
    SolverJoint? solver;

    [Named("to")] public Body? Connected { get; init; }

    SolverBody Own => Node.Get<Body>().InSolver;
    SolverBody Other => Connected?.InSolver ?? Simulation.Physics.Ground;

    internal virtual void BeforeStep()
    {
        var holds = IsLive && Connected is null or { IsLive: true };

        // A body that was switched off and on again is a new one to the solver.
        if (holds && solver is not null && (solver.BodyA != Other || solver.BodyB != Own)) Release();
        if (holds == solver is not null) return;

        var physics = Simulation.Physics;
        if (holds) physics.World.Add(solver = Create(Own, Other));
        else Release();
        physics.WakeAll();
    }

    internal void Forget() => solver = null;

    private protected abstract SolverJoint Create(SolverBody own, SolverBody other);

    private protected override void CameAlive() => Simulation.Physics.Add(this);

    private protected override void WentStill()
    {
        Simulation.Physics.Remove(this);
        Release();
    }

    void Release()
    {
        if (solver is not null) Simulation.Physics.World.Remove(solver);
        solver = null;
    }
}

/// <summary>A pin about which two bodies turn: a link of a rope or a chain.</summary>
public sealed class Hinge : Joint
{
    /// <summary>Where the pin is, on its own object.</summary>
    [Named("anchor")] public Vector2 Anchor { get; init; }

    /// <summary>Whether it lets go once it is further than the chain break distance from the body it hangs on.</summary>
    [Named("breakable")] public bool CanBreak { get; init; }

    internal override void BeforeStep()
    {
        if (CanBreak && Connected is not null
            && Vector2.Distance(Node.Place, Connected.Node.Place) > Simulation.Physics.ChainBreakDistance)
            Enabled = false;
        base.BeforeStep();
    }

    private protected override SolverJoint Create(SolverBody own, SolverBody other) =>
        new RevoluteJoint(other, own, Node.WorldPoint(new(Anchor, 0)).XY.ToSolver(), useWorldCoordinates: true);
}

/// <summary>Pulls two bodies toward a set distance from each other.</summary>
public sealed class Spring : Joint
{
    [Named("length")] public float Length { get; init; } = 0.05f;

    /// <summary>Swings a second.</summary>
    [Named("frequency"), AboveZero] public float Frequency { get; init; } = 1;

    /// <summary>From 0, which swings for ever, to 1, which settles without a swing.</summary>
    [Named("damping")] public float Damping { get; init; }

    private protected override SolverJoint Create(SolverBody own, SolverBody other) =>
        new DistanceJoint(other, own, Connected is null ? own.Position : default, default, useWorldCoordinates: false)
        {
            Length = Length,
            Frequency = Frequency,
            DampingRatio = Damping,
        };
}
