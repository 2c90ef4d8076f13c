namespace Vorbelin.Playtesting;

enum Role { Solid, Deadly, Rope, Prize }

/// <summary>A collider near the character, and where it will be some ticks from now.</summary>
sealed class Thing
{
    /// <summary>How many ticks ahead anything is foreseen.</summary>
    public const int Horizon = 640;

    const int SampleTicks = 16;

    readonly Func<float, Matrix3x2>? course;
    readonly Shape? guess;
    readonly (Shape? Shape, Matrix3x2 ToWorld)[] foreseen = [];

    /// <param name="course">Its object's place in the world after some ticks, if it may move.</param>
    /// <param name="guess">Where a danger whose course is unknown may be, which it fills as it stands.</param>
    /// <param name="isWayward">Whether it is a danger whose course is only roughly known.</param>
    public Thing(Collider collider, Role role, Func<float, Matrix3x2>? course, Shape? guess = null, bool isWayward = false)
    {
        (Collider, Role, this.guess) = (collider, role, guess);
        (Min, Max) = guess is null ? (collider.Shape.Min, collider.Shape.Max) : (guess.Min, guess.Max);
        Rearms = collider.Node.Tag is Tags.Ground or Tags.FullRearm;
        Bite = role == Role.Rope ? 0.35f : !collider.IsTrigger ? -0.015f : collider.Node.Tag == Tags.Coin ? 0.06f : 0.35f;
        IsWayward = role == Role.Deadly && (isWayward || collider.Body is { IsKinematic: false } or { Feels: true });
        if (IsWayward) (Min, Max) = (Min - Vector2.One, Max + Vector2.One);
        if (course is null) return;

        var (now, shape) = (course(0), (Shape?)null);
        for (var tick = SampleTicks; tick <= Horizon; tick += SampleTicks)
        {
            if (course(tick) is var later && later == now) continue;
            shape = collider.ShapeAt(later, shape);
            (Min, Max) = (Vector2.Min(Min, shape.Min - Vector2.One), Vector2.Max(Max, shape.Max + Vector2.One));
        }
        if (shape is not null) (this.course, foreseen) = (course, new (Shape?, Matrix3x2)[Horizon + 2]);
    }

    public Collider Collider { get; }
    public Role Role { get; }
    public bool Rearms { get; }

    /// <summary>A danger with a will of its own, which may start, stop or turn at any time.</summary>
    public bool IsWayward { get; }

    public bool Moves => course is not null;

    /// <summary>The corners of a box that it stays within.</summary>
    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>How deep the character has to get into it to have touched it for sure.</summary>
    public float Bite { get; }

    /// <summary>Its bit among the prizes of a goal.</summary>
    public ulong Bit { get; init; }

    /// <summary>For a blast pad, its force for each unit that the character is away from its middle.</summary>
    public Vector2 Blast { get; init; }

    public Shape ShapeAt(int tick) => course is null ? guess ?? Collider.Shape : At(tick).Shape!;

    public Vector2 VelocityAt(Vector2 point, int tick) =>
        course is not null && Matrix3x2.Invert(At(tick).ToWorld, out var toLocal)
            ? (Vector2.Transform(point, toLocal * At(tick + 1).ToWorld) - point) / Clock.Step
            : Vector2.Zero;

    ref (Shape? Shape, Matrix3x2 ToWorld) At(int tick)
    {
        ref var known = ref foreseen[tick];
        if (known.Shape is null && course!(tick) is var toWorld) known = (Collider.ShapeAt(toWorld), toWorld);
        return ref known;
    }
}
