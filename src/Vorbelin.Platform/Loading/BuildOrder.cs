namespace Vorbelin.Platform;

/// <summary>The scenes of the game in build order. Their names are matched without regard to case.</summary>
public sealed class BuildOrder
{
    readonly Yaml[] entries;
    readonly Dictionary<string, int> indexes = new(StringComparer.OrdinalIgnoreCase);

    internal BuildOrder(YamlMap file)
    {
        entries = file.Only("scenes", "aliases").Need("scenes").Items;
        Scenes = [.. entries.Select(entry => entry.Text)];
        foreach (var (index, name) in Scenes.Index())
            if (!indexes.TryAdd(name, index)) throw Fault(index, $"\"{name}\" is listed twice");

        foreach (var (alias, scene) in file["aliases"]?.Map.Entries ?? [])
            indexes[alias.Value] = IndexOf(scene.Text) is >= 0 and var index
                ? index
                : throw scene.Fault($"the build has no scene \"{scene.Text}\"");
    }

    public IReadOnlyList<string> Scenes { get; }

    /// <summary>-1 if the build has no such scene.</summary>
    public int IndexOf(string name) => indexes.GetValueOrDefault(name, -1);

    internal ContentException Fault(int index, string problem) => entries[index].Fault(problem);
}
