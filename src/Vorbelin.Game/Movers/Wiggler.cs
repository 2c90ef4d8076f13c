namespace Vorbelin.Game;

/// <summary>Rises by a unit a second.</summary>
[Named("bfc")]
sealed class Riser : Behaviour
{
    protected override void Frame() => Node.Position += Vector3.UnitY * Clock.Delta;
}

/// <summary>Flies sideways in waves about the height 0, wherever it began.</summary>
[Named("MovingBird")]
sealed class Bird : Behaviour
{
    /// <summary>In units a physics step.</summary>
    [Named("horizontalSpeed")] public float Stride { get; set; }

    /// <summary>In radians a second.</summary>
    [Named("verticalSpeed")] public float WaveSpeed { get; set; }

    [Named("amplitude")] public float Amplitude { get; set; }

    Vector3 position;

    protected override void Start() => position = Node.Position;

    protected override void PhysicsStep()
    {
        position.X += Stride;
        position.Y = (float)double.Sin(Host.RealTime * WaveSpeed) * Amplitude;
        Node.Position = position;
    }
}

/// <summary>Swings about the place where it began, along any of the three axes.</summary>
[Named("rotationScript")]
sealed class Wiggler : Behaviour
{
    [NamedEach("wiggleX", "wiggleY", "wiggleZ")] public bool[] Wiggles { get; set; } = new bool[3];
    [NamedEach("xCos", "yCos", "zCos")] public bool[] ByCosine { get; set; } = new bool[3];
    [NamedEach("amountX", "amountY", "amountZ")] public float[] Amounts { get; set; } = new float[3];

    /// <summary>In radians a second.</summary>
    [Named("animationSpeed")] public float Speed { get; set; }

    [Named("animationProgres")] public float Phase { get; set; }

    Vector3 home;

    protected override void Start() => home = Node.Position;

    protected override void Frame()
    {
        var position = Node.Position;
        for (var axis = 0; axis < Wiggles.Length; axis++)
            if (Wiggles[axis])
                position[axis] = home[axis] + (ByCosine[axis] ? float.Cos(Phase) : float.Sin(Phase)) * Amounts[axis];
        Node.Position = position;
        Phase += Speed * Clock.Delta;
    }
}

/// <summary>Begins upright, however it was turned in the plane.</summary>
[Named("rov")]
sealed class Upright : Behaviour
{
    protected override void Start()
    {
        // Nothing at all is left of a rotation that was exactly upside down.
        var rest = Node.Rotation with { Z = 0 };
        Node.Rotation = rest.LengthSquared() > 0 ? rest : Quaternion.Identity;
    }
}
