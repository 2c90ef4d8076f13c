namespace Vorbelin.Game;

/// <summary>New values for some of a rig's settings. What is left out stays as it is.</summary>
sealed record CameraChange(
    Axis X = default, Axis Y = default,
    float? OffsetX = null, float? OffsetY = null, float? Zoom = null, float? Smoothing = null);
