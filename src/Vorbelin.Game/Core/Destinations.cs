namespace Vorbelin.Game;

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
