namespace Vorbelin.Game;

/// <summary>How one rig follows the character. Zones, crashes and exits steer the camera by writing here.</summary>
[ResetsOnLoad]
sealed class CameraSettings(CameraRig.Kind rig) : SharedState
{
    [Named("move_with_player")] public bool Follows { get; set; } = true;
    [Named("lock_x_axis")] public bool PinsX { get; set; } = true;
    [Named("locked_x")] public float PinnedX { get; set; }
    [Named("lock_y_axis")] public bool PinsY { get; set; }
    [Named("locked_y")] public float PinnedY { get; set; }

    /// <summary>From the character to the middle of the view, on an axis that is not pinned.</summary>
    [Named("extra_position")] public Vector2 Offset { get; set; }

    /// <summary>The size that an orthographic camera glides to, or the z of one with perspective.</summary>
    [Named("z_distance")] public float Zoom { get; set; }

    /// <summary>In seconds. At 0 the camera snaps to its place.</summary>
    [Named("smoothness")] public float Smoothing { get; set; } = rig.FirstSmoothing;

    public void Apply(CameraChange change)
    {
        (PinsX, PinnedX) = (change.X.Pins ?? PinsX, change.X.At ?? PinnedX);
        (PinsY, PinnedY) = (change.Y.Pins ?? PinsY, change.Y.At ?? PinnedY);
        Offset = new(change.OffsetX ?? Offset.X, change.OffsetY ?? Offset.Y);
        (Zoom, Smoothing) = (change.Zoom ?? Zoom, change.Smoothing ?? Smoothing);
    }
}
