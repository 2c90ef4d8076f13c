/*
 * Value holds what was last shown; Animator.Enter copies it into Entered, from which tracks blend,
 * and Show writes the result to the object. Position, angle and scale are relative to the rest
 * pose, the others absolute.
 */
namespace Vorbelin.Platform;

/// <summary>One property of one object, as an animator drives it.</summary>
sealed class Channel(Node target, Property property)
{
    /// <summary>
    /// Taken once, so that starting the animator over does not shift it.
    /// </summary>
    readonly Pose rest = target.LocalPose;

    public Node Target => target;

    /// <summary>
    /// Starts at what leaves the object unchanged: 0 for offsets, 1 for scales, otherwise its
    /// present state.
    /// </summary>
    public Vector4 Value { get; private set; } = property switch
    {
        Property.X or Property.Y or Property.Angle => Vector4.Zero,
        Property.Opacity => new(target.Opacity),
        Property.Tint => target.Get<Visual>().Tint is var tint ? new(tint.R, tint.G, tint.B, tint.A) : default,
        Property.Active => new(target.Active ? 1 : 0),
        _ => Vector4.One,
    };

    /// <summary>Its value when the present clip began.</summary>
    public Vector4 Entered { get; set; }

    public void Show(Vector4 value)
    {
        Value = value;
        if (property == Property.Opacity) target.Opacity = value.X;
        else if (property == Property.Tint) target.Get<Visual>().Tint = new(value.X, value.Y, value.Z, value.W);
        else if (property == Property.Active) target.Active = value.X >= 1;
        else target.LocalPose = Posed(target.LocalPose, value.X);
    }

    /// <summary>
    /// Works from rest, so rest X 3 and value 2 give 5 however often it runs, and replaces only its
    /// own part, so X and Y channels combine.
    /// </summary>
    public Pose Posed(Pose pose, float value) => property switch
    {
        Property.X => pose with { Position = pose.Position with { X = rest.Position.X + value } },
        Property.Y => pose with { Position = pose.Position with { Y = rest.Position.Y + value } },
        Property.Angle => pose with { Rotation = rest.Rotation * Rotations.AboutView(value) },
        Property.Scale => pose with { Scale = rest.Scale * new Vector3(value, value, 1) },
        Property.ScaleX => pose with { Scale = pose.Scale with { X = rest.Scale.X * value } },
        Property.ScaleY => pose with { Scale = pose.Scale with { Y = rest.Scale.Y * value } },
        _ => pose,
    };
}
