namespace Vorbelin.Game;

/// <summary>Keeps another object where this one is.</summary>
[Named("ff")]
sealed class Carrier : Behaviour
{
    [Named("player")] public required Node Carried { get; set; }

    protected override void Frame() => Carried.Position = Node.Position;
}

/// <summary>Begins where the enemy is.</summary>
[Named("find")]
sealed class EnemyMarker : Behaviour
{
    protected override void Start() => Node.Position = Stage.NeedTagged(Tags.Enemy).Position;
}

/// <summary>Flies at a steady speed after the object with a tag, or after one that the scene names.</summary>
sealed class Pursuer(Pursuer.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string? Tag = null, string? Field = null) : IKind;

    public static readonly Kind[] Kinds = [new("follow", Tag: "P"), new("Playerfolover", Field: "playerTransformi")];

    [Named("currentMoveSpeed")] public float Speed { get; set; } = 5;
    [NamedBy(nameof(Kind.Field))] public required Node? Target { get; set; }

    protected override void Frame()
    {
        if (kind.Tag is not null) Target = Stage.FindTagged(kind.Tag);
        if (Target is not null) Node.StepToward(Target, Speed * Clock.Delta);
    }
}

/// <summary>Glides to a point above its target.</summary>
[Named("jj")]
sealed class Hoverer : Behaviour
{
    static readonly Vector3 Above = new(0, 5, 0);

    [Named("target")] public required Node Target { get; set; }
    [Named("smoothTime")] public float Smoothing { get; set; } = 0.3f;

    Vector3 velocity;

    protected override void Frame() =>
        Node.Position = Damping.Smooth(Node.Position, Target.WorldPoint(Above), ref velocity, Smoothing, Clock.Delta);
}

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

/// <summary>Moves to its target and turns to lie as that does.</summary>
[Named("rotate")]
sealed class Aligner : Behaviour
{
    [Named("target")] public required Node Target { get; set; }

    /// <summary>In degrees and in units a second.</summary>
    [Named("speed")] public float Speed { get; set; } = 25;

    protected override void Frame()
    {
        var step = Speed * Clock.Delta;
        var along = Target.Right - Vector3.Dot(Target.Right, Node.Forward) * Node.Forward;
        Node.Rotation = Node.Rotation.TurnedToward(Rotations.Between(Node.Right, along), step);
        Node.Position = Node.Position.MovedToward(Target.Position, step);
    }
}
