namespace Vorbelin.Game;

/// <summary>How it looks: with a ray at the 3D boxes, or at the colliders of the plane.</summary>
enum HitTest { Ray, Point }
