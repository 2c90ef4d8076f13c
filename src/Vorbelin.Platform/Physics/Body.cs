using nkast.Aether.Physics2D.Dynamics;

namespace Vorbelin.Platform;

/// <summary>
/// Lets physics move an object. A kinematic body goes only where its object is moved, and carries what stands on it.
/// Moving any other body's object puts it there and leaves its velocity alone.
/// </summary>
public sealed class Body : Component
{
    SolverBody? solver;
    Vector2 force;
    float torque;
    (Vector2 Place, Quaternion Rotation) lastPose;

    [Named("mass"), AboveZero] public float Mass { get; init; } = 1;
    [Named("gravityScale")] public float GravityScale { get; set; } = 1;
    [Named("damping")] public float Damping { get; init; }
    [Named("angularDamping")] public float AngularDamping { get; init; } = 0.05f;
    [Named("fixedAngle")] public bool HasFixedAngle { get; set; }

    /// <summary>A body that is made kinematic stops, and takes up its velocity again when it is released.</summary>
    [Named("kinematic")] public bool IsKinematic { get; set; }

    /// <summary>A body that is not simulated stands still and touches nothing.</summary>
    [Named("simulated")] public bool IsSimulated { get; set; } = true;

    /// <summary>Whether, while kinematic, it reports running into fixed and kinematic solids, which cannot stop it.</summary>
    [Named("feels")] public bool Feels { get; init; }

    [Named("velocity")] public Vector2 Velocity { get; set; }

    /// <summary>What will push it in the next step.</summary>
    public Vector2 PendingForce => force;

    /// <summary>Whether a force was applied for the last step.</summary>
    internal bool WasPushed { get; private set; }

    internal SolverBody InSolver => solver ??= Create();

    bool MovesFreely => IsSimulated && !IsKinematic;

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddForce(Vector2 push, Vector2 atPoint)
    {
        force += push;
        torque += Vector2.Cross(atPoint - Node.Place, push);
    }

    /// <summary>Takes away its velocity, its spin and the forces that wait for the next step.</summary>
    public void Stop()
    {
        (Velocity, force, torque) = (Vector2.Zero, Vector2.Zero, 0);
        solver?.AngularVelocity = 0;
    }

    /// <summary>Gives it its mass again. The solver works it out anew from the outlines whenever anything changes.</summary>
    internal void Reweigh()
    {
        if (solver is not { BodyType: BodyType.Dynamic }) return;

        solver.ResetMassData();
        var factor = Mass / solver.Mass;
        foreach (var fixture in solver.FixtureList) fixture.Shape.Density *= factor;
        solver.ResetMassData();
        solver.Mass = Mass;
    }

    internal void Forget() => solver = null;

    internal void BeforeStep()
    {
        var body = InSolver;
        var type = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (body.BodyType != type || body.FixedRotation != HasFixedAngle)
        {
            (body.BodyType, body.FixedRotation, body.AngularVelocity) = (type, HasFixedAngle, 0);
            Reweigh();
        }
        if (body.Enabled != IsSimulated) body.Enabled = IsSimulated;

        WasPushed = force != Vector2.Zero;
        var pose = (Node.Place, Node.Rotation);
        if (IsKinematic) Follow(body, pose != lastPose);
        else Push(body, pose != lastPose);
        (lastPose, force, torque) = (pose, Vector2.Zero, 0);
    }

    internal void AfterStep()
    {
        if (!MovesFreely) return;

        Velocity = solver!.LinearVelocity.ToVector();
        if (!solver.Awake) return;

        Node.Place = solver.Position.ToVector();
        if (!HasFixedAngle) Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, solver.Rotation);
        lastPose = (Node.Place, Node.Rotation);
    }

    private protected override void CameAlive() => Simulation.Physics.Add(this);

    private protected override void WentStill() => Simulation.Physics.Remove(this, solver);

    SolverBody Create()
    {
        var body = Simulation.Physics.World.CreateBody(Node.Place.ToSolver(), Node.Rotation.Radians, BodyType.Static);
        (body.LinearDamping, body.AngularDamping, lastPose) = (Damping, AngularDamping, (Node.Place, Node.Rotation));
        return body;
    }

    void Follow(SolverBody body, bool moved)
    {
        var offset = moved ? Node.Place - body.Position.ToVector() : Vector2.Zero;
        var turn = moved ? float.Ieee754Remainder(Node.Rotation.Radians - body.Rotation, float.Tau) : 0;
        if (moved && (!IsSimulated || offset.Length() >= Node.TeleportDistance || float.Abs(turn) > 1))
        {
            Teleport(body);
            (offset, turn) = (Vector2.Zero, 0);
        }
        (body.LinearVelocity, body.AngularVelocity) = ((offset / Clock.Step).ToSolver(), turn / Clock.Step);
    }

    void Push(SolverBody body, bool moved)
    {
        if (moved) Teleport(body);
        if (!IsSimulated) return;

        if (body.LinearVelocity.ToVector() != Velocity) body.LinearVelocity = Velocity.ToSolver();

        // The solver knows full gravity and none, so any other scale is a force of ours. Like the solver's own gravity it
        // moves only what is awake, so that a balloon at rest may sleep; a push wakes the body, and gravity comes with it.
        if (body.IgnoreGravity != (GravityScale != 1)) (body.IgnoreGravity, body.Awake) = (GravityScale != 1, true);
        if (body.IgnoreGravity && (body.Awake || force != Vector2.Zero)) force += PhysicsWorld.Gravity * GravityScale * Mass;
        if (force != Vector2.Zero) body.ApplyForce(force.ToSolver(), body.WorldCenter);
        if (torque != 0) body.ApplyTorque(torque);
    }

    void Teleport(SolverBody body)
    {
        body.SetTransform(Node.Place.ToSolver(), Node.Rotation.Radians);
        PhysicsWorld.WakeAround(body);
    }
}
