using System.Reflection;

namespace Vorbelin.Platform;

/// <summary>Every behaviour that a scene can attach and every shared value, by name, gathered from their declarations.</summary>
public sealed class Catalogue
{
    /// <summary>Tells apart two behaviours that go by one name, as in "lamp/standing".</summary>
    const char Qualifier = '/';

    readonly Dictionary<string, CatalogueEntry> behaviours = [];
    readonly Lazy<Dictionary<string, Func<SharedStates, object?>>> sharedValues;

    public Catalogue(IEnumerable<Type> types)
    {
        var concrete = types.Where(type => !type.IsAbstract).ToList();
        foreach (var type in concrete.Where(type => type.IsSubclassOf(typeof(Behaviour))))
        {
            foreach (var name in type.GetCustomAttribute<NamedAttribute>()?.Names ?? [])
                behaviours.Add(name, new(name, type, null));
            foreach (var kind in type.GetField("Kinds")?.GetValue(null) as IEnumerable<IKind> ?? [])
                behaviours.Add(kind.Name, new(kind.Name, type, kind));
        }
        sharedValues = new(() => GatherShared(concrete.Where(type => type.IsSubclassOf(typeof(SharedState)))));
    }

    public IEnumerable<string> Names => behaviours.Keys.Select(Unqualified).Distinct();

    /// <summary>Reads the shared value that is known as CLASS.NAME.</summary>
    public object? Peek(SharedStates shared, string name) =>
        sharedValues.Value.TryGetValue(name, out var read)
            ? read(shared)
            : throw new KeyNotFoundException($"no shared value {name}");

    internal CatalogueEntry? Find(string name) => behaviours.GetValueOrDefault(name);

    /// <summary>The behaviours that go by a name, each with its type and its named fields, with the property behind each.</summary>
    public IEnumerable<(string Name, Type Type, IEnumerable<(string Field, PropertyInfo Property)> Fields)> Describe(string name) =>
        behaviours.Values.Where(entry => entry.Name == name || entry.BareName == name).Select(entry =>
            (entry.Name, entry.Type, entry.Members.Fields.Select(field => (field.Key, field.Value.Slot.Item1))));

    internal static string Unqualified(string name) => name.Split(Qualifier)[0];

    Dictionary<string, Func<SharedStates, object?>> GatherShared(IEnumerable<Type> types)
    {
        var values = new Dictionary<string, Func<SharedStates, object?>>();
        foreach (var type in types)
        {
            var rowType = type.GetConstructors()[0].GetParameters().FirstOrDefault()?.ParameterType;
            IEnumerable<IKind?> kinds = rowType is null
                ? [null]
                : behaviours.Values.Select(entry => entry.Kind).Where(rowType.IsInstanceOfType);
            foreach (var kind in kinds)
            {
                var owner = kind is null ? type.GetCustomAttribute<NamedAttribute>()?.Names[0] : Unqualified(kind.Name);
                foreach (var (name, field) in new Members(type, kind).Fields)
                    values.Add(name.Contains('.') ? name : $"{owner}.{name}", shared => field.Get(shared.Get(type, kind)));
            }
        }
        return values;
    }
}

/// <summary>A component as a scene file asks for it: a name, its type and, in a family, its row.</summary>
sealed class CatalogueEntry(string name, Type type, IKind? kind)
{
    public string Name => name;
    public string BareName { get; } = Catalogue.Unqualified(name);
    public Type Type => type;
    public IKind? Kind => kind;
    public Members Members => field ??= new(type, kind);

    public Component Create()
    {
        var component = (Component)(kind is null ? Activator.CreateInstance(type) : type.GetConstructors()[0].Invoke([kind]))!;
        if (component is Behaviour behaviour) behaviour.Entry = this;
        return component;
    }
}
