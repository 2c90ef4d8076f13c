namespace Vorbelin.Platform;

/// <summary>Which scene is running. A load that is asked for takes effect at the end of the tick.</summary>
public sealed class SceneLoader(Simulation simulation)
{
    SceneBlueprint? current;
    SceneBlueprint? requested;

    public string Name => current?.Name ?? "";

    /// <summary>Its place in the build order, or -1 for a scene outside the build.</summary>
    public int Index => simulation.Content.Build.IndexOf(Name);

    internal bool IsLeaving => requested is not null;

    public void Load(string name)
    {
        if (simulation.Content.Scene(name) is { } scene) requested = scene;
        else simulation.Fault($"the build has no scene \"{name}\"");
    }

    public void Load(int index)
    {
        if (simulation.Content.Build.Scenes.ElementAtOrDefault(index) is { } name) Load(name);
        else simulation.Fault($"the build has no scene with index {index}");
    }

    public void Reload() => requested = current;

    public void Quit() => simulation.QuitRequested = true;

    internal void Load(SceneBlueprint scene) => requested = scene;

    /// <summary>Makes the scene that was asked for, if any, the current one.</summary>
    internal SceneBlueprint? TakeRequest()
    {
        var scene = requested;
        (current, requested) = (scene ?? current, null);
        return scene;
    }
}
