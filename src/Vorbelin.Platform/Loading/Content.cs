using System.Collections.Concurrent;

namespace Vorbelin.Platform;

/// <summary>Everything that games are played from. It never changes, so any number of games can share it.</summary>
public sealed class Content
{
    readonly string folder;
    readonly string? bakedFolder;
    readonly Lazy<Artwork> artwork;
    readonly ConcurrentDictionary<string, YamlMap?> documents = new();
    readonly ConcurrentDictionary<string, Sound?> sounds = new();

    // A scene that is being played, or was a moment ago, need not be read again; the others may leave memory.
    readonly ConcurrentDictionary<string, WeakReference<SceneBlueprint>> scenes = new();

    /// <param name="folder">Holds build.yaml and the scene, prefab and animation files.</param>
    /// <param name="bakedFolder">Holds the pictures and sounds; by default the folder "baked" in the first.</param>
    public Content(string folder, Catalogue catalogue, string? bakedFolder = null)
    {
        (this.folder, this.bakedFolder, Catalogue) = (folder, bakedFolder, catalogue);
        artwork = new(() => Artwork.Load(BakedFolder));
        Build = new(Read("build.yaml") ?? throw new ContentException("content/build.yaml", 1, "the file is missing"));
    }

    public Catalogue Catalogue { get; }
    public BuildOrder Build { get; }
    public Artwork Artwork => artwork.Value;
    public string BakedFolder => bakedFolder ?? Path.Combine(folder, "baked");

    /// <summary>The scene of this name, or null if the build has none.</summary>
    public SceneBlueprint? Scene(string name)
    {
        if (Build.IndexOf(name) is not (>= 0 and var index)) return null;

        var exact = Build.Scenes[index];
        if (scenes.TryGetValue(exact, out var known) && known.TryGetTarget(out var scene)) return scene;

        var file = Read($"scenes/{exact}.yaml") ?? throw Build.Fault(index, $"there is no file scenes/{exact}.yaml");
        scenes[exact] = new(scene = new(exact, new Compiler(this).CompileScene(file)));
        return scene;
    }

    /// <summary>A scene given as text, outside the build.</summary>
    public SceneBlueprint Compose(string name, string yaml) =>
        new(name, new Compiler(this).CompileScene(YamlReader.Read(name, yaml)));

    internal YamlMap Prefab(Yaml name) =>
        Document($"prefabs/{name.Text}.yaml")?.Only("params", "let", "object", "objects")
            ?? throw name.Fault($"unknown prefab \"{name.Text}\"");

    internal YamlMap Animation(Yaml name) =>
        Document($"animations/{name.Text}.yaml") ?? throw name.Fault($"unknown animation \"{name.Text}\"");

    internal Sound Sound(Yaml name) =>
        sounds.GetOrAdd(name.Text, clip => File.Exists(Path.Combine(BakedFolder, "sounds", clip + ".wav")) ? new(clip) : null)
        ?? throw name.Fault($"unknown sound \"{name.Text}\"");

    YamlMap? Document(string file) => documents.GetOrAdd(file, Read);

    YamlMap? Read(string file) =>
        Path.Combine(folder, file) is var path && File.Exists(path)
            ? YamlReader.Read($"content/{file}", File.ReadAllText(path))
            : null;
}
