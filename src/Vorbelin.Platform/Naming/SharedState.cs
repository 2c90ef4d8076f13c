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

    public T Get<T>() where T : SharedState, new() => (T)Get(typeof(T), null);

    public T Get<T>(IKind kind) where T : SharedState => (T)Get(typeof(T), kind);

    internal SharedState Get(Type type, IKind? kind)
    {
        if (kind is null)
            return single.TryGetValue(type, out var only) ? only : single[type] = (SharedState)Activator.CreateInstance(type)!;

        return perKind.TryGetValue((type, kind.Name), out var own)
            ? own
            : perKind[(type, kind.Name)] = (SharedState)Activator.CreateInstance(type, kind)!;
    }

    internal void ResetForLoad()
    {
        foreach (var type in single.Keys.Where(Resets).ToList()) single.Remove(type);
        foreach (var key in perKind.Keys.Where(key => Resets(key.Type)).ToList()) perKind.Remove(key);
    }

    static bool Resets(Type type) => type.IsDefined(typeof(ResetsOnLoadAttribute), inherit: true);
}
