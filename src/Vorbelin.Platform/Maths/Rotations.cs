namespace Vorbelin.Platform;

public static class Rotations
{
    /// <summary>Anticlockwise on the screen.</summary>
    public static Quaternion AboutView(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Direction, to.Direction);
        var dot = Vector3.Dot(a, b);
        if (dot > -0.99999f) return Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + dot));

        var axis = Vector3.Cross(a, float.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        return new(axis.Direction, 0);
    }

    /// <summary>Faces forward along a direction and stays as upright as it can.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var forward = direction.Direction;
        var right = Vector3.Cross(Vector3.UnitY, forward).Direction;
        if (right == Vector3.Zero) return Between(Vector3.UnitZ, forward);

        var axes = Matrix4x4.Create(new Vector4(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    extension(Quaternion rotation)
    {
        /// <summary>How far it turns the right axis in the plane, anticlockwise.</summary>
        public float Radians => Vector3.Transform(Vector3.UnitX, rotation) is var right ? float.Atan2(right.Y, right.X) : 0;

        public Quaternion TurnedToward(Quaternion target, float atMostDegrees)
        {
            var apart = float.RadiansToDegrees(2 * float.Acos(float.Min(1, float.Abs(Quaternion.Dot(rotation, target)))));
            return apart <= atMostDegrees ? target : Quaternion.Slerp(rotation, target, atMostDegrees / apart);
        }
    }
}
