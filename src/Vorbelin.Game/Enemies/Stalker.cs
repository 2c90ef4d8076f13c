namespace Vorbelin.Game;

/// <summary>Faces the character and flies at it from any distance, but stops short of it.</summary>
[Named("enems")]
sealed class Stalker : Behaviour
{
    /// <summary>Left out, it is whichever character is playing.</summary>
    [Named("Player")] public Node? Target { get; set; }

    [Named("MoveSpeed")] public float Speed { get; set; } = 4;
    [Named("MinDist")] public float KeptDistance { get; set; } = 5;

    protected override void Frame()
    {
        var way = (Target ??= Stage.NeedTagged(Tags.Player)).Position - Node.Position;
        if (way.Direction != Vector3.Zero) Node.Rotation = Rotations.Facing(way);
        if (way.Length() >= KeptDistance) Node.Position += Node.Forward * Speed * Clock.Delta;
    }
}
