namespace Vorbelin.Game;

/// <summary>What a change does to one axis: whether it is pinned, and where.</summary>
readonly record struct Axis(bool? Pins, float? At)
{
    public static readonly Axis Same = new(null, null);

    public static readonly Axis Free = new(false, null);

    /// <summary>Pinned wherever it was last pinned.</summary>
    public static readonly Axis Pinned = new(true, null);

    public static Axis PinnedAt(float place) => new(true, place);

    /// <summary>Moves the pin, and leaves it in or out.</summary>
    public static Axis Value(float place) => new(null, place);
}
