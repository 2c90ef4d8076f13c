using System.Runtime.InteropServices;

namespace Vorbelin.Platform;

public enum ContactKind { Collision, Trigger, Trigger3D }

/// <summary>
/// Which objects touch which, from one physics step to the next. A contact is between the two objects that carry the
/// colliders, however many each has, and the behaviours of both hear of it.
/// </summary>
sealed class Contacts(Simulation simulation)
{
    /// <summary>Those of this step as they are found, and those of the last, in order and each once.</summary>
    List<Pair> now = [], before = [];

    long[] orders = new long[64];
    int[] places = new int[64];
    Pair[] sorted = new Pair[64];

    public void Report(Node a, Node b, ContactKind kind) => now.Add(a.Serial < b.Serial ? new(a, b, kind) : new(b, a, kind));

    /// <summary>Tells the behaviours what began, lasted and ended since the last step.</summary>
    public void Deliver()
    {
        var found = CollectionsMarshal.AsSpan(now);
        SortInOrder(found);
        var distinct = Distinct(found);
        now.RemoveRange(distinct, found.Length - distinct);

        for (var (at, other) = (0, 0); at < before.Count; at++)
            if (!Holds(now, before[at], ref other))
                Tell(before[at], Phases.ContactEnded, static (self, with) => self.ContactEnded(with.Other, with.Kind));

        for (var (at, other) = (0, 0); at < now.Count; at++)
        {
            var pair = now[at];
            if (Holds(before, pair, ref other))
                Tell(pair, Phases.ContactLasts, static (self, with) => self.ContactLasts(with.Other, with.Kind));
            else if (pair.Kind == ContactKind.Collision)
                Tell(pair, Phases.Collided, static (self, with) => self.Collided(with.Other));
            else if (pair.Kind == ContactKind.Trigger)
                Tell(pair, Phases.Touched, static (self, with) => self.Touched(with.Other));
            else Tell(pair, Phases.Touched3D, static (self, with) => self.Touched3D(with.Other));
        }

        (now, before) = (before, now);
        now.Clear();
    }

    public IEnumerable<(Node Other, ContactKind Kind)> Of(Node node)
    {
        foreach (var pair in before)
            if (pair.A == node || pair.B == node) yield return (pair.A == node ? pair.B : pair.A, pair.Kind);
    }

    public void Clear() => before.Clear();

    /// <summary>By the order of the scene file, and two objects that touch in more than one way by the kind of contact.</summary>
    /// <remarks>Numbers are sorted, and the pairs, which hold references, are moved only once.</remarks>
    void SortInOrder(Span<Pair> pairs)
    {
        if (orders.Length < pairs.Length)
            (orders, places, sorted) = (new long[pairs.Length * 2], new int[pairs.Length * 2], new Pair[pairs.Length * 2]);
        var keys = orders.AsSpan(0, pairs.Length);
        var from = places.AsSpan(0, pairs.Length);
        var into = sorted.AsSpan(0, pairs.Length);
        for (var at = 0; at < pairs.Length; at++) (keys[at], from[at]) = (pairs[at].Order, at);
        keys.Sort(from);
        for (var at = 0; at < pairs.Length; at++) into[at] = pairs[from[at]];
        into.CopyTo(pairs);
        into.Clear();

        for (var at = 1; at < pairs.Length; at++)
            for (var back = at; back > 0 && keys[back] == keys[back - 1] && pairs[back].Kind < pairs[back - 1].Kind; back--)
                (pairs[back], pairs[back - 1]) = (pairs[back - 1], pairs[back]);
    }

    /// <summary>Gathers the pairs at the front, each once and still in order, and says how many there are.</summary>
    static int Distinct(Span<Pair> sorted)
    {
        var kept = Math.Min(1, sorted.Length);
        for (var at = 1; at < sorted.Length; at++)
            if (sorted[at] != sorted[kept - 1]) sorted[kept++] = sorted[at];
        return kept;
    }

    /// <summary>Whether a list in order holds the pair, looking on from where the last, earlier, pair was looked for.</summary>
    static bool Holds(List<Pair> sorted, Pair pair, ref int from)
    {
        while (from < sorted.Count && IsBefore(sorted[from], pair)) from++;
        return from < sorted.Count && sorted[from] == pair;
    }

    void Tell(Pair pair, Phases phase, Action<Behaviour, (Node Other, ContactKind Kind)> step)
    {
        // Most of what lies in a trigger, such as the links of a rope, has no ear for contacts at all.
        if (((pair.A.Hears | pair.B.Hears) & phase) == 0) return;

        // Both sides hear of it even if the first one's answer is to hide itself.
        if (!pair.A.IsActiveInScene || !pair.B.IsActiveInScene) return;
        Tell(pair.A, (pair.B, pair.Kind), phase, step);
        Tell(pair.B, (pair.A, pair.Kind), phase, step);
    }

    void Tell(Node node, (Node Other, ContactKind Kind) with, Phases phase, Action<Behaviour, (Node, ContactKind)> step)
    {
        if ((node.Hears & phase) == 0) return;
        foreach (var behaviour in node.Behaviours)
            if ((behaviour.Entry.Members.Phases & phase) != 0) simulation.Guard(behaviour, with, step);
    }

    readonly record struct Pair(Node A, Node B, ContactKind Kind)
    {
        /// <summary>That of the scene file, by the first object and then by the second.</summary>
        public long Order { get; } = (long)A.Serial << 32 | (uint)B.Serial;

        public bool Equals(Pair other) => Order == other.Order && Kind == other.Kind;

        public override int GetHashCode() => HashCode.Combine((int)(Order >> 32), (int)Order);
    }

    static bool IsBefore(in Pair x, in Pair y) => x.Order < y.Order || (x.Order == y.Order && x.Kind < y.Kind);
}
