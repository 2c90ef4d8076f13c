namespace Vorbelin.Game;

/// <summary>Scales with the camera's zoom, so that its object keeps its size on the screen.</summary>
sealed class ZoomFollower(ZoomFollower.Kind kind) : Behaviour
{
    /// <param name="TrueAt">The camera size at which the scale is 1. A negative one mirrors the object.</param>
    public sealed record Kind(string Name, float TrueAt) : IKind;

    public static readonly Kind[] Kinds = [new("kk", 10), new("kk1", -10)];

    protected override void Frame() => Node.LocalScale = new(Camera.Size / kind.TrueAt);
}
