namespace Vorbelin.Platform;

/// <summary>Turns the objects of a scene file into plans: it uses prefabs, fills in parameters and makes the repeats.</summary>
sealed class Planner(Content content)
{
    const int DeepestNesting = 40;

    readonly Dictionary<string, int> numbered = [];
    int depth;

    /// <summary>A plan that stands for the scene itself, with the scene's objects as its children.</summary>
    public Plan PlanScene(YamlMap scene)
    {
        var top = new Plan(scene.Source);
        AddChildren(top, scene.Only("let", "objects").Need("objects"), Scope.Empty.Let(scene["let"]));
        Number(top);
        return top;
    }

    /// <summary>The plan of a template, which is given as a prefab's name or as an object.</summary>
    public Plan PlanTemplate(Yaml template)
    {
        var source = template as YamlMap ?? new(template.Source, [(new(template.Source, "use"), template)]);
        return Expand(source, Scope.Empty) is [var only] ? only : throw template.Fault("a template must be exactly one object");
    }

    void AddChildren(Plan parent, Yaml children, Scope scope)
    {
        // A list that came in as a parameter was filled in where it was written.
        if (children is YamlText) children = scope.Own.Fill(children);
        if (children.IsNone) return;

        foreach (var child in children.Items)
            foreach (var plan in Expand(child.Map, scope)) parent.Adopt(plan);
    }

    List<Plan> Expand(YamlMap source, Scope outer)
    {
        var plans = new List<Plan>();
        foreach (var (each, place) in Repeats.Of(source, outer.Own))
        {
            var scope = (outer with { Own = each }).Let(source["let"]);
            if (Holds(source["if"], scope) == false || Holds(source["unless"], scope) == true) continue;

            var prefab = source["use"] is { } use ? content.Prefab(scope.Own.Fill(use)) : null;
            foreach (var plan in prefab is null ? [new(source.Source)] : Use(prefab, source, scope))
            {
                Apply(plan, source, scope, prefab?["params"]?.Map);
                if (place is { } at) Repeats.Place(plan, at, source.Source);
                plans.Add(plan);
            }
        }
        return plans;
    }

    List<Plan> Use(YamlMap prefab, YamlMap user, Scope scope)
    {
        if (++depth > DeepestNesting) throw user.Fault("prefabs use each other without end");
        var inside = (scope with { Own = scope.Arguments(prefab["params"], user) }).Let(prefab["let"]);
        var sources = prefab["objects"]?.Items ?? [prefab.Need("object")];
        List<Plan> plans = [.. sources.SelectMany(source => Expand(source.Map, inside))];
        depth--;
        return plans;
    }

    void Apply(Plan plan, YamlMap source, Scope scope, YamlMap? parameters = null)
    {
        foreach (var (key, value) in source.Entries)
        {
            if (key.Value is "use" or "let" or "if" or "unless" || Repeats.IsKey(key.Value)) continue;
            if (parameters?[key.Value] is not null) continue;

            if (key.Value == "children") AddChildren(plan, value, scope);
            else if (key.Value == "change") Change(plan, value.Map, scope);
            else plan.Set(scope.Own.FillKey(key), scope.Own.Fill(value));
        }
    }

    void Change(Plan plan, YamlMap changes, Scope scope)
    {
        foreach (var (path, change) in changes.Entries)
        {
            List<Plan> targets = [plan];
            foreach (var step in scope.Own.FillKey(path).Value.Split('/').Where(step => step != "."))
                targets = [.. targets.SelectMany(target => step == "*" ? target.Children : target.ChildrenCalled(step))];
            if (targets.Count == 0) throw path.Fault($"\"{plan.Name}\" has no \"{path.Value}\" to change");

            foreach (var target in targets)
            {
                if (change.IsNone) target.Parent!.Children.Remove(target);
                else Apply(target, change.Map, scope);
            }
        }
    }

    static bool? Holds(Yaml? condition, Scope scope) =>
        condition is null ? null : scope.Own.Fill(condition) is not YamlText { Value: "false" or "none" or "0" or "" };

    /// <summary>Counts through the names with a # in them, in the order of the file.</summary>
    void Number(Plan plan)
    {
        if (plan.Name is var name && name.Contains('#'))
        {
            var number = numbered[name] = numbered.GetValueOrDefault(name) + 1;
            plan.Set(new(plan.Keys.Source, "name"), new YamlText(plan.Keys.Source, name.Replace("#", number.ToString())));
        }
        foreach (var child in plan.Children) Number(child);
    }
}

/// <summary>
/// The parameters that a piece of a file can name, and those that "let" hands down to the prefabs used beneath it.
/// </summary>
readonly record struct Scope(Variables Own, Variables HandedDown)
{
    public static readonly Scope Empty = new(Variables.None, Variables.None);

    public Scope Let(Yaml? definitions)
    {
        var scope = this;
        foreach (var (name, written) in definitions?.Map.Entries ?? [])
        {
            var value = scope.Own.Fill(written);
            scope = new(scope.Own.With(name.Value, value), scope.HandedDown.With(name.Value, value));
        }
        return scope;
    }

    /// <summary>A value for each declared parameter: the user's, or else one handed down, or else its default.</summary>
    public Variables Arguments(Yaml? declared, YamlMap user)
    {
        var arguments = Variables.None;
        foreach (var (name, fallback) in declared?.Map.Entries ?? [])
        {
            var value = user[name.Value] is { } given ? Own.Fill(given) : HandedDown.Find(name.Value);
            if (value is null && fallback is YamlText { Value: "required" })
                throw user.Fault($"the parameter \"{name.Value}\" is missing");
            arguments = arguments.With(name.Value, value ?? arguments.Fill(fallback));
        }
        return arguments;
    }
}
