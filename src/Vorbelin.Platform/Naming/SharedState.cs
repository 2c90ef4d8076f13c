using System.Runtime.CompilerServices;

namespace Vorbelin.Platform;

/// <summary>
/// Values that behaviours share for as long as the game runs. With no constructor argument there is one such object;
/// with a family's row as the argument there is one for each row.
/// </summary>
public abstract class SharedState;

/// <summary>Marks shared values that go back to their first values whenever a scene loads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResetsOnLoadAttribute : Attribute;

/// <summary>All the shared values of one running game.</summary>
public sealed class SharedStates
{
    readonly Dictionary<Type, SharedState> single = [];
    readonly Dictionary<(Type Type, string Kind), SharedState> perKind = [];

    /// <summary>
    /// The same, by the row itself rather than its name: behaviours ask every tick, and most rows are one object for good.
    /// </summary>
    readonly Dictionary<ByRow, SharedState> byRow = [];

    public T Get<T>() where T : SharedState, new() => (T)Get(typeof(T), null);

    public T Get<T>(IKind kind) where T : SharedState => (T)Get(typeof(T), kind);

    internal SharedState Get(Type type, IKind? kind)
    {
        if (kind is null)
            return single.TryGetValue(type, out var only) ? only : single[type] = (SharedState)Activator.CreateInstance(type)!;

        if (byRow.TryGetValue(new(type, kind), out var known)) return known;
        if (!perKind.TryGetValue((type, kind.Name), out var own))
            perKind[(type, kind.Name)] = own = (SharedState)Activator.CreateInstance(type, kind)!;
        return byRow[new(type, kind)] = own;
    }

    internal void ResetForLoad()
    {
        foreach (var type in single.Keys.Where(Resets).ToList()) single.Remove(type);
        foreach (var key in perKind.Keys.Where(key => Resets(key.Type)).ToList()) perKind.Remove(key);
        foreach (var key in byRow.Keys.Where(key => Resets(key.Type)).ToList()) byRow.Remove(key);
    }

    static bool Resets(Type type) => type.IsDefined(typeof(ResetsOnLoadAttribute), inherit: true);

    readonly record struct ByRow(Type Type, IKind Kind)
    {
        public bool Equals(ByRow other) => Type == other.Type && ReferenceEquals(Kind, other.Kind);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Type) * 31 + RuntimeHelpers.GetHashCode(Kind);
    }
}
