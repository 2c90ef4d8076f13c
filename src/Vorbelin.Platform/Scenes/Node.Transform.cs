namespace Vorbelin.Platform;

public sealed partial class Node
{
    /// <summary>
    /// A move of more than this in one tick is a jump to another place: it is not drawn on the way and gives no velocity.
    /// </summary>
    internal const float TeleportDistance = 2;

    Pose pose = Pose.Identity;
    Pose earlierPose;
    long earlierTick = -1;
    Matrix4x4 toWorld;
    Quaternion worldRotation;

    /// <summary>The inverse of <see cref="toWorld"/>, worked out the first time that a point is brought into it.</summary>
    Matrix4x4 toLocal;

    bool moved = true;
    bool inverted;
    bool invertible;
    Collider[] colliders = [];

    public Pose LocalPose
    {
        get => pose;
        set
        {
            if (pose == value) return;
            if (earlierTick != Simulation.Clock.Ticks) (earlierPose, earlierTick) = (pose, Simulation.Clock.Ticks);
            pose = value;
            MarkMoved();
        }
    }

    public Vector3 LocalPosition { get => pose.Position; set => LocalPose = pose with { Position = value }; }

    public Quaternion LocalRotation
    {
        get => pose.Rotation;
        set => LocalPose = pose with { Rotation = Quaternion.Normalize(value) };
    }

    public Vector3 LocalScale { get => pose.Scale; set => LocalPose = pose with { Scale = value }; }

    public Vector3 Position
    {
        get => Parent is null ? pose.Position : ToWorld.Translation;
        set => LocalPosition = Parent?.LocalPoint(value) ?? value;
    }

    /// <summary>The world position in the plane. Setting it keeps the depth.</summary>
    public Vector2 Place { get => Position.XY; set => Position = new(value, Position.Z); }

    public Quaternion Rotation
    {
        get
        {
            if (Parent is null) return pose.Rotation;
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Into the screen, for an object that is not turned.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref toWorld;
        }
    }

    public Vector3 WorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 LocalPoint(Vector3 world) => ToLocal(out var matrix) ? Vector3.Transform(world, matrix) : Vector3.Zero;

    /// <summary>Brings points of the world into it, unless it is squashed flat.</summary>
    /// <remarks>A body's object is put back where the solver moved it on every step, through its parent's inverse.</remarks>
    internal bool ToLocal(out Matrix4x4 matrix)
    {
        Refresh();
        if (!inverted) (invertible, inverted) = (Matrix4x4.Invert(toWorld, out toLocal), true);
        matrix = toLocal;
        return invertible;
    }

    /// <summary>Works out where it is in the world again if it or an object above it moved since it was last asked.</summary>
    void Refresh()
    {
        if (!moved) return;

        (toWorld, worldRotation) = Parent is null
            ? (pose.Matrix, pose.Rotation)
            : (pose.Within(Parent.ToWorld), Parent.Rotation * pose.Rotation);
        (moved, inverted) = (false, false);
    }

    /// <summary>Its local pose part of the way from the tick before last to the last one.</summary>
    public Pose PoseBetweenTicks(float between) =>
        earlierTick == Simulation.Clock.Ticks && Vector2.Distance(earlierPose.Position.XY, pose.Position.XY) < TeleportDistance
            ? Pose.Lerp(earlierPose, pose, between)
            : pose;

    internal void ForgetEarlierPose() => (earlierPose, earlierTick) = (pose, Simulation.Clock.Ticks);

    void MarkMoved()
    {
        // Everything below a marked object is marked already.
        if (moved) return;

        moved = true;
        foreach (var collider in colliders) collider.Changed();
        foreach (var child in children) child.MarkMoved();
    }
}
