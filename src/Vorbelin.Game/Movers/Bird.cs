namespace Vorbelin.Game;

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
