namespace Vorbelin.Game;

/// <summary>A scene that a table names, or gives by its place in the build order.</summary>
readonly record struct Destination(string? Name, int Index)
{
    public static implicit operator Destination(string name) => new(name, 0);

    public static implicit operator Destination(int index) => new(null, index);
}

static class Destinations
{
    public static void Load(this SceneLoader scenes, Destination to)
    {
        if (to.Name is null) scenes.Load(to.Index);
        else scenes.Load(to.Name);
    }

    /// <summary>A timed step. With no seconds to wait, it asks for the scene at once.</summary>
    public static IEnumerable<Wait> LoadAfter(this SceneLoader scenes, float seconds, Destination to)
    {
        if (seconds > 0) yield return Wait.Seconds(seconds);
        scenes.Load(to);
    }
}
