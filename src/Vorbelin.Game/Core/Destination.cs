namespace Vorbelin.Game;

/// <summary>A scene that a table names, or gives by its place in the build order.</summary>
readonly record struct Destination(string? Name, int Index)
{
    public static implicit operator Destination(string name) => new(name, 0);

    public static implicit operator Destination(int index) => new(null, index);
}
