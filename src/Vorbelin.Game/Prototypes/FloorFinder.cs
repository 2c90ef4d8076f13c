namespace Vorbelin.Game;

/// <summary>Moves its object, and cuts the move short where one of three rays from its box meets a 3D box.</summary>
[Named("PlayerPhysics")]
sealed class FloorFinder : Behaviour
{
    const float Skin = 0.005f;

    [Named("collisionMask")] public int Mask { get; set; }

    public bool IsGrounded { get; private set; }

    public void Move(Vector2 step)
    {
        var box = Node.Get<BoxCollider>();
        var way = step.Y < 0 ? -1 : 1;
        IsGrounded = false;
        for (var side = -1; side <= 1 && !IsGrounded; side++)
        {
            var from = Node.Position + new Vector3(box.Offset + new Vector2(side, way) * box.Size / 2, 0);
            if (Physics.Space.Cast(new(from, new(0, way, 0)), float.Abs(step.Y), Mask) is not { } hit) continue;
            (step.Y, IsGrounded) = (hit.Distance > Skin ? way * hit.Distance + Skin : 0, true);
        }
        Node.Position += Node.Right * step.X + Node.Up * step.Y;
    }
}
