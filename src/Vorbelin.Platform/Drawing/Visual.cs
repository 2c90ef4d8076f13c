namespace Vorbelin.Platform;

/// <summary>
/// A component that draws. What has the greater z lies behind; at the same z, what comes later in the scene lies in front.
/// </summary>
public abstract class Visual : Component
{
    [Named("tint")] public Colour Tint { get; set; } = Colour.White;
    [Named("blend")] public Blend Blend { get; init; }

    /// <summary>The colour of its material, "_TintColor", which multiplies its tint.</summary>
    public Colour MaterialTint { get; set; } = Colour.White;

    /// <summary>Whether its own motion goes on while time stands still.</summary>
    [Named("realTime")] public bool IgnoresPause { get; init; }

    private protected double Now => IgnoresPause ? Simulation.Clock.UnpausedTime : Simulation.Clock.Time;

    internal abstract void Draw(Canvas canvas, in Placement place);
}

/// <summary>Where and when a visual is drawn.</summary>
/// <param name="ToWorld">From its object's units to the world.</param>
/// <param name="View">From the world, at its depth, to the screen.</param>
/// <param name="Tint">Its tints and the opacity of the objects above it, multiplied.</param>
/// <param name="Time">The moment between two ticks, on its own clock.</param>
readonly record struct Placement(Matrix3x2 ToWorld, Matrix3x2 View, Colour Tint, double Time)
{
    /// <summary>From art pixels, y down, to units, y up.</summary>
    public static readonly Matrix3x2 ArtToUnits = Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit, -1 / Picture.PixelsPerUnit);

    public Matrix3x2 ArtToScreen => ArtToUnits * ToWorld * View;
}
