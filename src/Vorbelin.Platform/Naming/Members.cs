/*
 * Turns the naming attributes on a type's properties and methods into tables that can be looked up
 * by name. The constructor does the reflection, asking NamesOf for each member's names, and files
 * a Field or an Operation under each name. A family's row can supply names, so the tables hold for
 * one pair of type and row. Field and Operation keep no instance: the owner is passed in on each
 * call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorbelin.Platform;

/// <summary>The named fields and operations of a type, as one row of its family has them.</summary>
sealed class Members
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public Members(Type type, IKind? kind = null)
    {
        // Add throws if two members, or two aliases, claim one name.
        foreach (var property in type.GetProperties(Own))
            foreach (var (name, index, count) in NamesOf(property, kind))
                Fields.Add(name, new(name, property, index, count));

        foreach (var method in type.GetMethods(Own))
        {
            // Methods declared in this assembly get no operations, though their properties still
            // become fields.
            if (method.DeclaringType?.Assembly != typeof(Members).Assembly)
                foreach (var (name, index, _) in NamesOf(method, kind)) Operations.Add(name, new(method, index));

            // Reflection gives the most derived override, so a declaring type other than Behaviour
            // means that the phase method was overridden.
            if (method.DeclaringType != typeof(Behaviour) && method.IsVirtual) Phases |= PhaseOf(method.Name);
        }

        var required = Fields.Values.Where(field => field.IsRequired);
        // Aliases share a slot and count once, while elements of one array differ in index and all
        // stay.
        Required = [.. required.DistinctBy(field => field.Slot)];
    }

    public Dictionary<string, Field> Fields { get; } = [];
    public Dictionary<string, Operation> Operations { get; } = [];
    public Field[] Required { get; }
    public Phases Phases { get; }

    static Phases PhaseOf(string method) => method switch
    {
        nameof(Behaviour.PhysicsStep) => Phases.PhysicsStep,
        nameof(Behaviour.Frame) => Phases.Frame,
        nameof(Behaviour.DrawGui) => Phases.Gui,
        nameof(Behaviour.Pressed) or nameof(Behaviour.Released) => Phases.Pointer,
        nameof(Behaviour.Touched) => Phases.Touched,
        nameof(Behaviour.Collided) => Phases.Collided,
        nameof(Behaviour.Touched3D) => Phases.Touched3D,
        nameof(Behaviour.ContactLasts) => Phases.ContactLasts,
        nameof(Behaviour.ContactEnded) => Phases.ContactEnded,
        _ => Phases.None,
    };

    /// <summary>
    /// Without a row, or where the row's column is null, NamedBy yields no names and the member is
    /// left out.
    /// </summary>
    static IEnumerable<(string Name, int? Index, int Count)> NamesOf(MemberInfo member, IKind? kind) =>
        member.GetCustomAttributes(inherit: false).SelectMany(attribute => attribute switch
        {
            NamedAttribute named => Whole(named.Names),
            NamedEachAttribute each => Elements(each.Names),
            NamedByAttribute by => kind?.GetType().GetProperty(by.Column)!.GetValue(kind) switch
            {
                string name => Whole([name]),
                IReadOnlyList<string?> names => Elements(names),
                _ => [],
            },
            _ => [],
        });

    static IEnumerable<(string, int?, int)> Whole(string[] names) => names.Select(name => (name, (int?)null, 0));

    /// <summary>
    /// Indices are taken before nulls are dropped: "a", null, "c" gives a at 0 and c at 2, with a
    /// count of 3.
    /// </summary>
    static IEnumerable<(string, int?, int)> Elements(IReadOnlyList<string?> names) =>
        names.Index().Where(named => named.Item is not null).Select(named => (named.Item!, (int?)named.Index, names.Count));
}

/// <summary>A named property, or a named element of an array property.</summary>
sealed class Field(string name, PropertyInfo property, int? index, int count)
{
    public string Name => name;
    public Type Type { get; } = index is null ? property.PropertyType : property.PropertyType.GetElementType()!;
    public bool MustBeAboveZero { get; } = property.IsDefined(typeof(AboveZeroAttribute));
    public bool IsRequired => property.IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>The same for all aliases of one field.</summary>
    public (PropertyInfo, int?) Slot => (property, index);

    public object? Get(object owner) =>
        index is { } at ? ((Array)property.GetValue(owner)!).GetValue(at) : property.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (index is not { } at)
        {
            property.SetValue(owner, value);
            return;
        }

        // The array must hold every named element before one is set: with three names, a null or
        // two-element array gives way to a new one of three. Later calls find it long enough and
        // write into it.
        if (property.GetValue(owner) is not Array elements || elements.Length < count)
            property.SetValue(owner, elements = Array.CreateInstance(Type, count));
        elements.SetValue(value, at);
    }
}

/// <summary>A named method. It takes its index if it has one, or else at most one number.</summary>
sealed class Operation(MethodInfo method, int? index)
{
    readonly Type? parameter = method.GetParameters().FirstOrDefault()?.ParameterType;

    public void Run(object owner, object? argument)
    {
        // An index wins over the caller's argument. Otherwise null counts as 0, and the number is
        // converted because Invoke would not turn a double into an int.
        object?[] arguments = parameter is null ? [] : [index ?? Convert.ChangeType(argument ?? 0, parameter)];
        // The method's own exception reaches the caller, not wrapped in a
        // TargetInvocationException.
        method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
