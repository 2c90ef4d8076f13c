namespace Vorbelin.Game;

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
