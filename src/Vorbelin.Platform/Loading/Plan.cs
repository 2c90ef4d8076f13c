namespace Vorbelin.Platform;

/// <summary>An object of a scene file with its prefabs, parameters and repeats worked out.</summary>
sealed class Plan(Source source)
{
    public YamlMap Keys { get; private set; } = new(source, []);
    public List<Plan> Children { get; } = [];
    public Plan? Parent { get; set; }

    /// <summary>The blueprint that it is part of, and its place there.</summary>
    public (Blueprint Owner, int Index) Address { get; set; }

    public List<(CatalogueEntry Entry, YamlMap Fields)> Components { get; } = [];

    public string Name { get; private set; } = "Object";

    string? Id { get; set; }

    /// <summary>Lays a key over what it has. Keys and values merge all the way down, and "none" takes a key away.</summary>
    public void Set(YamlText key, Yaml value)
    {
        if (key.Value == "behaviours" && value is not YamlMap && !value.IsNone)
            value = new YamlMap(value.Source, [.. value.OneOrMany.Select(name =>
                (new YamlText(name.Source, name.Text), (Yaml)new YamlText(name.Source, "")))]);
        Merge(Keys, key, value);
        if (key.Value is "name" or "id") (Name, Id) = (Keys["name"]?.Text ?? "Object", Keys["id"]?.Text);
    }

    public void Adopt(Plan child)
    {
        child.Parent = this;
        Children.Add(child);
    }

    public bool Carries<T>() where T : Component =>
        Components.Exists(component => component.Entry.Type.IsAssignableTo(typeof(T)));

    public IEnumerable<Plan> ChildrenCalled(string name) => Children.Where(child => child.Name == name || child.Id == name);

    /// <summary>
    /// Follows a path. Its first name is looked for among this object's children, then among its parent's, and so on
    /// upward; a leading slash starts at the top. "." is the object itself, ".." its parent and "previous" its elder sibling.
    /// </summary>
    public Plan Resolve(string path, Yaml written)
    {
        var steps = path.Split('/');
        var at = this;
        if (steps[0] is not ("." or ".." or "previous"))
            while (at.Parent is not null && (steps[0] == "" || !at.ChildrenCalled(steps[0]).Any())) at = at.Parent;

        foreach (var step in steps.Where(step => step is not ("" or ".")))
        {
            List<Plan> found = step switch
            {
                ".." => at.Parent is { Parent: not null } parent ? [parent] : [],
                "previous" => [.. (at.Parent?.Children ?? []).TakeWhile(sibling => sibling != at).TakeLast(1)],
                _ => [.. at.ChildrenCalled(step)],
            };
            at = found.Count == 1
                ? found[0]
                : throw written.Fault(found.Count == 0
                    ? $"there is no object \"{path}\" as seen from \"{Name}\""
                    : $"\"{path}\" fits {found.Count} objects; give one an id");
        }
        if (at.Parent is null) throw written.Fault("the path of an object is missing");

        for (var inner = this; inner.Address.Owner != at.Address.Owner; inner = inner.Parent!)
            inner.Address.Owner.RefersOutside = true;
        return at;
    }

    static void Merge(YamlMap into, YamlText key, Yaml value)
    {
        var index = into.IndexOf(key.Value);
        if (value.IsNone || key.IsNone)
        {
            if (index >= 0) into.Entries.RemoveAt(index);
            return;
        }

        var earlier = index >= 0 ? into.Entries[index].Value as YamlMap : null;
        if (earlier is not null && value.IsEmpty) return;
        if (value is YamlMap later)
        {
            var merged = new YamlMap(later.Source, [.. earlier?.Entries ?? []]);
            foreach (var entry in later.Entries) Merge(merged, entry.Key, entry.Value);
            value = merged;
        }

        if (index >= 0) into.Entries[index] = (key, value);
        else into.Entries.Add((key, value));
    }
}
