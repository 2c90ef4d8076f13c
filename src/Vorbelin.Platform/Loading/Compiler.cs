/*
 * Makes a Blueprint in two passes over the plans of a scene or template. Gather first gives each
 * plan its address and components, parents before children; then the fields are read, when a path
 * may lead to any object already gathered. CompileTemplate enters the same Compile with a
 * blueprint of its own, so templates can nest. The cache of templates and the depth counter last
 * as long as the compiler, and Content makes a new one for each scene.
 */
namespace Vorbelin.Platform;

/// <summary>
/// Checks the plans of one scene against the catalogue and the rest of the content, and makes a blueprint of them.
/// </summary>
sealed class Compiler(Content content)
{
    /// <summary>
    /// The eighth level still compiles and the ninth faults. Without a limit, a template that holds
    /// itself would recurse until the stack ran out.
    /// </summary>
    const int DeepestTemplate = 8;

    static readonly IReadOnlyDictionary<string, CatalogueEntry> BuiltIn = new (string Name, Type Type)[]
    {
        ("sprite", typeof(Sprite)), ("light", typeof(Light)), ("text", typeof(Text)), ("particles", typeof(Particles)),
        ("line", typeof(Line)), ("trail", typeof(Trail)), ("dots", typeof(DottedPath)), ("sky", typeof(Sky)), ("layer", typeof(Layer)),
        ("camera", typeof(Camera)), ("button", typeof(Button)), ("scrollbar", typeof(ScrollBar)),
        ("animator", typeof(Animator)), ("squash", typeof(Squash)), ("sound", typeof(SoundSource)),
        ("lifetime", typeof(Lifetime)), ("reel", typeof(Reel)),
        ("body", typeof(Body)), ("box", typeof(BoxCollider)), ("circle", typeof(CircleCollider)),
        ("polygon", typeof(PolygonCollider)), ("hinge", typeof(Hinge)), ("spring", typeof(Spring)),
        ("box3d", typeof(Box3D)), ("body3d", typeof(Body3D)),
    }.ToDictionary(row => row.Name, row => new CatalogueEntry(row.Name, row.Type, null));

    readonly Planner planner = new(content);

    // Hundreds of coins name the same sparkle.
    readonly Dictionary<string, Blueprint> selfContainedTemplates = [];
    int templateDepth;

    public Content Content => content;

    /// <summary>
    /// The plan that stands for the scene gets no address and no node; only its children are
    /// compiled.
    /// </summary>
    public Blueprint CompileScene(YamlMap scene) => Compile(planner.PlanScene(scene).Children, nameSuffix: "");

    /// <summary>A template's paths are followed as if it were a child of the object that holds it.</summary>
    public Blueprint CompileTemplate(Yaml template, Plan holder)
    {
        if (template is YamlText named && selfContainedTemplates.TryGetValue(named.Value, out var known)) return known;
        if (++templateDepth > DeepestTemplate) throw template.Fault("templates hold each other without end");
        var plan = planner.PlanTemplate(template);
        // Set directly and not through Adopt: the template can look outward from its holder, but
        // the holder does not count it among its children. Compile needs the parent, so this comes
        // first.
        plan.Parent = holder;
        var blueprint = Compile([plan], "(Clone)");
        templateDepth--;
        // Known only after compiling, since Resolve marks the blueprint as paths are followed. One
        // that refers outside holds addresses around this holder and would be wrong for another,
        // so it is compiled anew each time.
        if (template is YamlText && !blueprint.RefersOutside) selfContainedTemplates[template.Text] = blueprint;
        return blueprint;
    }

    /// <summary>The values of the fields that a file gives, all of them known and none that is required left out.</summary>
    public (Field, object?)[] ReadFields(string owner, Members members, YamlMap given, Plan holder)
    {
        var values = new ValueReader(this, holder);
        var fields = new (Field Field, object?)[given.Entries.Count];
        foreach (var (index, (name, value)) in given.Entries.Index())
        {
            var field = members.Fields.GetValueOrDefault(name.Value)
                ?? throw name.Fault($"{owner} has no field \"{name.Value}\"; it has {string.Join(", ", members.Fields.Keys)}");
            // A value that needs the built objects stays a Late here, and Blueprint.Settle asks it
            // for the result.
            fields[index] = (field, values.Read(value, field.Type));
            // Checks each item of a list as well as a single value: 0 and -1 fault, 0.1 passes.
            if (field.MustBeAboveZero && Array.Exists(value.OneOrMany, item => item.Number <= 0))
                throw value.Fault($"\"{name.Value}\" of {owner} must be above zero");
        }

        // Only presence counts here; what the value may be was checked above.
        foreach (var required in members.Required)
            if (!Array.Exists(fields, set => set.Field.Slot == required.Slot))
                throw given.Fault($"{owner} needs \"{required.Name}\"");
        return fields;
    }

    Blueprint Compile(List<Plan> roots, string nameSuffix)
    {
        var blueprint = new Blueprint();
        var plans = new List<Plan>();
        roots.ForEach(Gather);

        foreach (var plan in plans)
        {
            // A root's parent belongs to another blueprint, or to none, and so gives -1. For a
            // template's root that parent is its holder.
            var parent = plan.Parent!.Address.Owner == blueprint ? plan.Parent.Address.Index : -1;
            ComponentBlueprint[] components = [.. plan.Components.Select(component => new ComponentBlueprint(
                component.Entry, ReadFields(component.Entry.Name, component.Entry.Members, component.Fields, plan)))];
            // Nodes are added in the order of plans, which keeps each index equal to the one in
            // its plan's address. Only roots take the suffix, and only in the blueprint: "Coin"
            // becomes "Coin(Clone)", while paths still find the plan as "Coin".
            blueprint.Nodes.Add(new(
                parent < 0 ? plan.Name + nameSuffix : plan.Name, plan.Keys["tag"]?.Text ?? "", parent, PoseOf(plan.Keys),
                plan.Keys["active"]?.Flag ?? true, plan.Keys["opacity"]?.Number ?? 1, components,
                WrittenAtOf(plan)));
        }
        return blueprint;

        // Depth first: if A holds B and C, and B holds D, the indexes are A 0, B 1, D 2, C 3.
        void Gather(Plan plan)
        {
            plan.Address = (blueprint, plans.Count);
            plans.Add(plan);
            ListComponents(plan);
            plan.Children.ForEach(Gather);
        }
    }

    void ListComponents(Plan plan)
    {
        // Components keep the order of the keys. Blueprint creates them and sets their fields by
        // that same order.
        foreach (var (key, value) in plan.Keys.Entries)
        {
            // These describe the object itself and are read by Plan, Compile and PoseOf. A key
            // left over that names no built-in component faults below, which also catches misspelt
            // parameters of a prefab.
            if (key.Value is "name" or "id" or "tag" or "at" or "z" or "angle" or "scale" or "active" or "opacity") continue;

            if (key.Value == "behaviours")
            {
                foreach (var (name, fields) in value.Map.Entries)
                    plan.Components.Add((BehaviourCalled(name), fields.Map));
            }
            else
            {
                var entry = BuiltIn.GetValueOrDefault(key.Value) ?? throw key.Fault($"unknown key or parameter \"{key.Value}\"");
                // A list gives several components of one kind, such as two boxes on one object.
                foreach (var fields in value is YamlList several ? several.Values : [value])
                    plan.Components.Add((entry, fields.Map));
            }
        }

        // Waits for the end of the loop because the body may be written after the joint.
        if (plan.Carries<Joint>() && !plan.Carries<Body>()) throw plan.Keys.Fault($"\"{plan.Name}\" has a joint but no body");
    }

    CatalogueEntry BehaviourCalled(YamlText name) =>
        content.Catalogue.Find(name.Value) ?? throw name.Fault($"unknown behaviour \"{name.Value}\"");

    /// <summary>Where its place is written: the line that sets "at", or else the line that begins it.</summary>
    static string WrittenAtOf(Plan plan) =>
        (plan.Keys["at"]?.Source ?? plan.Keys.Source) is var (file, line) ? $"{file}:{line}" : "";

    static Pose PoseOf(YamlMap keys)
    {
        var at = keys["at"]?.Numbers(2, 3) ?? [0, 0];
        // One number turns the object about the view. Three are degrees about x, y and z, passed
        // on as y, x, z because yaw comes first. Two numbers fit the range asked for, but fault in
        // the last case.
        var rotation = keys["angle"]?.Numbers(1, 3) switch
        {
            [var z] => Rotations.AboutView(z),
            [var x, var y, var z] => Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)),
            null => Quaternion.Identity,
            _ => throw keys["angle"]!.Fault("an angle is one number or three"),
        };
        // A single 2 gives (2, 2, 1), leaving the depth unscaled; no scale at all gives one on
        // each axis.
        var scale = keys["scale"]?.Numbers(1, 3) switch
        {
            [var all] => new(all, all, 1),
            [var x, var y] => new(x, y, 1),
            [var x, var y, var z] => new(x, y, z),
            _ => Vector3.One,
        };
        // "z" wins over a third number in "at": [1, 2, 3] with z 5 lies at 5, without it at 3, and
        // [1, 2] alone at 0.
        return new(new(at[0], at[1], keys["z"]?.Number ?? at.ElementAtOrDefault(2)), rotation, scale);
    }
}
