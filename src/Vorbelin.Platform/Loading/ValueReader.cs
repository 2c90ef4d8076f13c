/*
 * Converts a written value to what a field of a given type needs. Read picks the conversion by
 * type and calls itself for the elements of arrays; groups of fields go through the compiler. Some
 * results are finished values, while others are a Late, a function that the caller must run with
 * an instance to get the real value. Paths to nodes and components are looked up in the holder's
 * plan during reading, so a wrong one is reported at its line and not when objects are built.
 */
namespace Vorbelin.Platform;

/// <summary>
/// Reads a field's value as the type that the field has. What depends on built objects comes back as <see cref="Late"/>.
/// </summary>
sealed class ValueReader(Compiler compiler, Plan holder)
{
    public Content Content => compiler.Content;
    public Plan Holder => holder;

    /// <summary>
    /// The result may be a Late even for a plain array of numbers, so whoever stores it has to test
    /// for that, as Filled and ReadSettings do.
    /// </summary>
    public object? Read(Yaml yaml, Type declared)
    {
        // A nullable field is read as the type inside it, since none of the tests below would
        // match the nullable type itself.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (type == typeof(float)) return yaml.Number;
        if (type == typeof(int)) return yaml.Whole;
        if (type == typeof(bool)) return yaml.Flag;
        if (type == typeof(string)) return yaml.Text;
        if (type == typeof(Vector2)) return yaml.Pair;
        // Two numbers are enough and leave z at 0: [1, 2] becomes (1, 2, 0).
        if (type == typeof(Vector3))
            return yaml.Numbers(2, 3) is var n ? new Vector3(n[0], n[1], n.ElementAtOrDefault(2)) : default;
        if (type == typeof(Rect)) return yaml.Numbers(4, 4) is var n ? new Rect(n[0], n[1], n[2], n[3]) : default;
        // A single number is both ends: 3 gives the interval from 3 to 3.
        if (type == typeof(Interval)) return yaml.Numbers(1, 2) is var n ? new Interval(n[0], n[^1]) : default;
        if (type == typeof(Colour)) return ReadColour(yaml);
        // Each key is the number of a stop and its value the colour there. The stops are passed on
        // in the order written.
        if (type == typeof(Gradient))
            return new Gradient([.. yaml.Map.Entries.Select(stop => (stop.Key.Number, ReadColour(stop.Value)))]);
        if (type == typeof(Picture))
            return Content.Artwork.Find(yaml.Text) ?? throw yaml.Fault($"unknown picture \"{yaml.Text}\"");
        if (type == typeof(Sound)) return Content.Sound(yaml);
        if (type == typeof(ConvexOutline)) return ReadOutline(yaml);
        if (type == typeof(Node)) return ReadNode(yaml.Text, yaml);
        if (type == typeof(Template)) return ReadTemplate(yaml);
        if (type == typeof(Actions)) return new ActionReader(this).Read(yaml);
        if (type == typeof(Animation)) return new AnimationReader(this).Read(yaml);
        if (type.IsAssignableTo(typeof(Component))) return ReadComponent(yaml.Text, type, yaml);
        if (type.IsEnum) return ReadChoice(yaml, type);
        if (type.IsArray) return ReadArray(yaml, type.GetElementType()!);
        // Must stay last, because it takes whatever type is left. An enum or array that got this
        // far would be read as a group of fields.
        return ReadSettings(yaml, type);
    }

    public static Colour ReadColour(Yaml yaml) =>
        Colour.TryParse(yaml.Text, out var colour)
            ? colour
            : throw yaml.Fault($"\"{yaml.Text}\" is not a colour; write rrggbb or rrggbbaa");

    /// <summary>
    /// Enum.TryParse also takes numbers, even those that no name stands for, so whole numbers are
    /// turned away first. Upper and lower case do not matter.
    /// </summary>
    public static object ReadChoice(Yaml yaml, Type type) =>
        !int.TryParse(yaml.Text, out _) && Enum.TryParse(type, yaml.Text, ignoreCase: true, out var choice)
            ? choice
            : throw yaml.Fault($"\"{yaml.Text}\" is not one of {string.Join(", ", Enum.GetNames(type)).ToLowerInvariant()}");

    public Late ReadNode(string path, Yaml written)
    {
        // Only the address is kept for later, so the function holds on to neither the plan nor
        // this reader.
        var address = holder.Resolve(path, written).Address;
        return instance => instance.NodeAt(address);
    }

    public Late ReadComponent(string path, Type type, Yaml written) =>
        ReadComponent(path, entry => entry.Type.IsAssignableTo(type), type.Name, written);

    /// <summary>The first fitting component of an object. After a colon the path may name the one that is meant.</summary>
    public Late ReadComponent(string path, Predicate<CatalogueEntry> fits, string what, Yaml written)
    {
        // Splits at the first colon only: door:Hinge looks in the object door for the component
        // Hinge.
        var parts = path.Split(':', 2);
        var plan = holder.Resolve(parts[0], written);
        // A component that is named must still fit the type. The index found in the plan is used
        // on the built node, so a node's components must stand in the same order as in its plan.
        var index = plan.Components.FindIndex(
            component => fits(component.Entry) && (parts.Length == 1 || component.Entry.Name == parts[1]));
        if (index < 0) throw written.Fault($"\"{path}\" has no {what}");

        var address = plan.Address;
        return instance => instance.NodeAt(address).Components[index];
    }

    public Late ReadTemplate(Yaml yaml)
    {
        // Compiled once, during reading. Each instance then gets a Template of its own around the
        // same blueprint.
        var blueprint = compiler.CompileTemplate(yaml, holder);
        return instance => new Template(blueprint, instance);
    }

    /// <summary>
    /// ConvexOutline.Through answers null for corners that it cannot use, which becomes a fault at
    /// the line of the list.
    /// </summary>
    static ConvexOutline ReadOutline(Yaml yaml) => ConvexOutline.Through([.. yaml.Items.Select(point => point.Pair)])
        ?? throw yaml.Fault("a polygon has three to eight corners and no dent; give a list of polygons for more");

    /// <summary>Each object gets an array of its own, so that none can change another's.</summary>
    Late ReadArray(Yaml yaml, Type element) => Filled(element, Array.ConvertAll(yaml.OneOrMany, item => Read(item, element)));

    /// <summary>Apart from the reader, as every <see cref="Late"/> is.</summary>
    static Late Filled(Type element, object?[] values) =>
        instance =>
        {
            // The element type is known only at run time, hence the untyped calls. An inner array
            // is a Late as well, so it too is made anew for each instance.
            var array = Array.CreateInstance(element, values.Length);
            for (var index = 0; index < values.Length; index++)
                array.SetValue(values[index] is Late late ? late(instance) : values[index], index);
            return array;
        };

    /// <summary>Any other type is a group of named fields, such as a GUI skin.</summary>
    Late ReadSettings(Yaml yaml, Type type)
    {
        // The fields are read once, and their faults come up here. The function below makes a new
        // group for each instance and sets only these fields; the rest keep what the constructor
        // gave them.
        var fields = compiler.ReadFields(type.Name, new(type), yaml.Map, holder);
        return instance =>
        {
            var settings = Activator.CreateInstance(type)!;
            foreach (var (field, value) in fields) field.Set(settings, value is Late late ? late(instance) : value);
            return settings;
        };
    }
}
