namespace Vorbelin.Playtesting;

/// <summary>How the character flies and jumps: its gravity, and the change of velocity that each jump gives.</summary>
readonly record struct Powers(float Gravity, float Basic, float Super);

/// <summary>The character as a flight begins.</summary>
sealed class Situation
{
    const float PlainForce = 400;
    const int TicksPerCount = 6;

    public Situation(Playtest playtest, Node character, Hands hands)
    {
        var (body, locks, powerUp) = (character.Get<Body>(), playtest.State<JumpLocks>(), playtest.State<PowerUp>());
        PerForce = Clock.Step / body.Mass;
        (Now, Place, Velocity) = (hands.Now, character.Place, body.Velocity + body.PendingForce * PerForce);
        (Radius, IsArmed, SuperJumps) = (character.Get<CircleCollider>().Shape.Radius, !locks.BasicSpent, hands.SuperJumps);
        (HeldSince, ReadyAt) = (hands.IsDragging ? hands.DownSince : null, long.Max(hands.ReadyAt, Now + 1));
        Powers = PowersOf(body.GravityScale, locks.Force, powerUp.FlingForce);
        (PowerUpTicks, PlainPowers) = powerUp.IsRunning
            ? (powerUp.TicksLeft * TicksPerCount, PowersOf(1, PlainForce, 0))
            : (0, Powers);
        Grip = Props.GripOf(playtest, character);
        var camera = playtest.Camera;
        DragReach = Hands.DragPixels
            / Vector2.Distance(camera.ScreenPointOf(character.Position), camera.ScreenPointOf(character.Position + Vector3.UnitY));
        Touching = [.. playtest.Game.Physics.ContactsOf(character)
            .Where(contact => contact.Kind == ContactKind.Collision).Select(contact => contact.Other)];
    }

    public long Now { get; }
    public Vector2 Place { get; }
    public Vector2 Velocity { get; }
    public float Radius { get; }
    public float PerForce { get; }
    public bool IsArmed { get; }
    public int SuperJumps { get; }
    public long? HeldSince { get; }
    public long ReadyAt { get; }
    public Powers Powers { get; }
    public int PowerUpTicks { get; }
    public Powers PlainPowers { get; }
    public (Node Link, Vector2 Force)? Grip { get; }
    public Node[] Touching { get; }

    /// <summary>How far a full drag reaches in the world.</summary>
    public float DragReach { get; }

    /// <summary>
    /// How far the camera moved in the last tick, for a drag on glass, which the camera's motion bends: zero for one
    /// that is aimed in the world.
    /// </summary>
    public Vector2 CameraStep { get; init; }

    Powers PowersOf(float gravityScale, float force, float fling) =>
        new(PhysicsWorld.Gravity.Y * gravityScale, force * PerForce, (force + fling) * PerForce / float.Sqrt(2));
}
