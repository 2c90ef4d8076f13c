namespace Vorbelin.Game;

/// <summary>Drifts back to where it started whenever something moves it.</summary>
[Named("sd")]
sealed class Homing : Behaviour
{
    [Named("speed")] public float Speed { get; set; } = 0.1f;
    [Named("destination")] public Vector3 Home { get; set; }

    protected override void Start() => Home = Node.Position;

    protected override void Frame() => Node.Position = Vector3.Lerp(Node.Position, Home, float.Clamp(Speed * Clock.Delta, 0, 1));
}
