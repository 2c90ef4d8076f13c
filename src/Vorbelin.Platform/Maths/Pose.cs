using System.Runtime.CompilerServices;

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

    /// <summary>
    /// Where this pose stands in the world, within a parent that the matrix places there. It is <c>Matrix * parent</c> to
    /// the last bit, worked out here a row at a time because the library's product was often left to its precompiled
    /// code, which calls out for each multiply-add.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Matrix4x4 Within(in Matrix4x4 parent)
    {
        var local = Matrix;
        return new()
        {
            X = Row(local.X, parent),
            Y = Row(local.Y, parent),
            Z = Row(local.Z, parent),
            W = Row(local.W, parent),
        };

        static Vector4 Row(Vector4 row, in Matrix4x4 parent) => Vector4.MultiplyAddEstimate(parent.W, new(row.W),
            Vector4.MultiplyAddEstimate(parent.Z, new(row.Z), Vector4.MultiplyAddEstimate(parent.Y, new(row.Y), parent.X * row.X)));
    }

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
