namespace Vorbelin.Platform;

/// <summary>Which scene is running. A load that is asked for takes effect at the end of the tick.</summary>
public sealed class SceneLoader(Simulation simulation)
{
    SceneBlueprint? current;
    Task<SceneBlueprint>? requested;

    public string Name => current?.Name ?? "";

    /// <summary>Its place in the build order, or -1 for a scene outside the build.</summary>
    public int Index => simulation.Content.Build.IndexOf(Name);

    internal bool IsLeaving => requested is not null;

    /// <summary>Whether the scene that was asked for is still being read, aside from the game.</summary>
    internal bool IsReading => requested is { IsCompleted: false };

    public void Load(string name)
    {
        var content = simulation.Content;
        if (content.Build.IndexOf(name) < 0) simulation.Fault($"the build has no scene \"{name}\"");
        else if (simulation.ReadsScenesAside) requested = Task.Run(() => content.Scene(name)!);
        else requested = Task.FromResult(content.Scene(name)!);
    }

    public void Load(int index)
    {
        if (simulation.Content.Build.Scenes.ElementAtOrDefault(index) is { } name) Load(name);
        else simulation.Fault($"the build has no scene with index {index}");
    }

    public void Reload() => requested = current is null ? null : Task.FromResult(current);

    public void Quit() => simulation.QuitRequested = true;

    internal void Load(SceneBlueprint scene) => requested = Task.FromResult(scene);

    /// <summary>Makes the scene that was asked for, if any, the current one. Waits for it to be read.</summary>
    internal SceneBlueprint? TakeRequest()
    {
        var scene = requested?.GetAwaiter().GetResult();
        (current, requested) = (scene ?? current, null);
        return scene;
    }
}
