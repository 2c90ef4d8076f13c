namespace Vorbelin.Game;

/// <summary>A drag that starts on an object and throws it: along the drag, and as hard however long the drag was.</summary>
sealed class Drag
{
    Vector3 start;

    public void Begin(Vector3 pointer) => start = pointer;

    /// <summary>The drag's length counts as a third dimension, which leaves 1/√2 of the force in the plane.</summary>
    public Vector2 ForceAt(Vector3 pointer, float force)
    {
        var drag = pointer - start;
        return (new Vector3(drag.XY, drag.Length()).Direction * force).XY;
    }
}
