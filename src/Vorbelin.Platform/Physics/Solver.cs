global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vorbelin.Platform;

/// <summary>Between our vectors and those of the library that solves contacts and joints.</summary>
static class Solver
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);
}
