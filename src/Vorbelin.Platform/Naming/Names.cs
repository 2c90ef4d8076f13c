namespace Vorbelin.Platform;

/// <summary>
/// The name by which scenes know a behaviour, a field, an operation or a shared value. Several names are aliases.
/// A shared value's name is its class's followed by its own, unless it is given in full, as in "lamp.lit".
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property | AttributeTargets.Method, Inherited = false)]
public sealed class NamedAttribute(params string[] names) : Attribute
{
    public string[] Names => names;
}

/// <summary>One name for each element of an array, or for each index, from 0, that an operation is called with.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class NamedEachAttribute(params string[] names) : Attribute
{
    public string[] Names => names;
}

/// <summary>
/// Named by a column of the family's table. A text names the member, a list of texts names its elements as
/// <see cref="NamedEachAttribute"/> does, and null means that this member of the family goes without.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class NamedByAttribute(string column) : Attribute
{
    public string Column => column;
}

/// <summary>Marks a field whose numbers a scene may not give as zero or less.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AboveZeroAttribute : Attribute;

/// <summary>
/// A row of a family's table. A family is a behaviour that takes its row in the constructor and lists its rows in a
/// static field called Kinds.
/// </summary>
public interface IKind
{
    string Name { get; }
}

public static class Kinds
{
    public static T Named<T>(this T[] kinds, string name) where T : IKind =>
        Array.Find(kinds, kind => kind.Name == name) ?? throw new ArgumentException($"The table has no row \"{name}\".");
}
