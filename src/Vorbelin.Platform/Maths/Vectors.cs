namespace Vorbelin.Platform;

public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Of length 1, or zero if it is too short to have a direction.</summary>
        public Vector3 Direction => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>Closer to the target by at most the step, landing exactly on it.</summary>
        public Vector3 MovedToward(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Direction * step;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero if it is too short to have a direction.</summary>
        public Vector2 Direction => new Vector3(vector, 0).Direction.XY;
    }

    /// <summary>The unit vector at this angle, anticlockwise from the right.</summary>
    public static Vector2 AtDegrees(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>What a transform does in the plane.</summary>
    public static Matrix3x2 Flat(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
}
