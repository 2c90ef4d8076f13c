namespace Vorbelin.Platform;

/// <summary>Where an object stands within its parent.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Rotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= Scale.X;
            matrix.Y *= Scale.Y;
            matrix.Z *= Scale.Z;
            matrix.Translation = Position;
            return matrix;
        }
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
