namespace Vorbelin.Platform;

/// <summary>Looks along the z axis at what has a greater z than its own. The one tagged "MainCamera" draws the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height that it shows, in world units, if it is orthographic.</summary>
    [Named("size"), AboveZero] public float Size { get; set; } = 10;

    /// <summary>Degrees from top to bottom for a camera with perspective; 0 for an orthographic one.</summary>
    [Named("fieldOfView")] public float FieldOfView { get; init; }

    [Named("background")] public Colour Background { get; init; } = Colour.Black;

    /// <summary>The part of the screen that it fills, in fractions from the bottom left.</summary>
    [Named("viewport")] public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The width that it shows over the height. Unless one is set, that of its viewport.</summary>
    public float Aspect { get => field > 0 ? field : PixelRect.Width / PixelRect.Height; set; }

    public bool IsOrthographic => FieldOfView == 0;

    /// <summary>Its viewport in logical pixels from the top left.</summary>
    public Rect PixelRect => Simulation.Screen.Size is var screen
        ? new(Viewport.X * screen.X, (1 - Viewport.Max.Y) * screen.Y, Viewport.Width * screen.X, Viewport.Height * screen.Y)
        : default;

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 WorldPointAt(Vector2 screen, float depth)
    {
        var z = Node.Position.Z + depth;
        return Matrix3x2.Invert(ToScreen(Node.Position, Node.Rotation, Size, z), out var toWorld)
            ? new(Vector2.Transform(screen, toWorld), z)
            : Node.Position;
    }

    /// <summary>The world point under a screen point, at an object's depth.</summary>
    public Vector3 WorldPointAt(Vector2 screen, Node depthOf) => WorldPointAt(screen, depthOf.Position.Z - Node.Position.Z);

    public Vector2 ScreenPointOf(Vector3 world) =>
        Vector2.Transform(world.XY, ToScreen(Node.Position, Node.Rotation, Size, world.Z));

    public Ray RayThrough(Vector2 screen) => IsOrthographic
        ? new(WorldPointAt(screen, 0), Vector3.UnitZ)
        : new(Node.Position, (WorldPointAt(screen, 1) - Node.Position).Direction);

    /// <summary>From the plane at a z to the screen, for a camera that stands as given.</summary>
    internal Matrix3x2 ToScreen(Vector3 position, Quaternion rotation, float size, float z)
    {
        var halfHeight = IsOrthographic ? size : float.TanPi(FieldOfView / 360) * (z - position.Z);
        var pixels = PixelRect;
        return Matrix3x2.CreateTranslation(-position.XY)
            * Matrix3x2.CreateRotation(-rotation.Radians)
            * Matrix3x2.CreateScale(pixels.Width / (2 * halfHeight * Aspect), -pixels.Height / (2 * halfHeight))
            * Matrix3x2.CreateTranslation(pixels.Centre);
    }

    /// <summary>The size that it had when this tick began.</summary>
    internal float EarlierSize { get; set; }
}
