namespace Vorbelin.Game;

/// <summary>Swings round to the character once it is in sight, and charges once it is near.</summary>
[Named("AISimple")]
sealed class Turret : Behaviour
{
    /// <summary>Left out, it is whichever character is playing.</summary>
    [Named("Target")] public Node? Target { get; set; }

    [Named("lookAtDistance")] public float Sight { get; set; } = 25;
    [Named("attackRange")] public float Range { get; set; } = 15;
    [Named("moveSpeed")] public float Speed { get; set; } = 5;
    [Named("Damping")] public float TurnRate { get; set; } = 6;

    protected override void Frame()
    {
        var way = (Target ??= Stage.NeedTagged(Tags.Player)).Position - Node.Position;
        if (way.Length() < Sight && way.Direction != Vector3.Zero)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Facing(way), float.Min(1, Clock.Delta * TurnRate));
        if (way.Length() < Range) Node.Position += Node.Forward * Speed * Clock.Delta;
    }
}
