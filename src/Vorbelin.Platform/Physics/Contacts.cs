namespace Vorbelin.Platform;

public enum ContactKind { Collision, Trigger, Trigger3D }

/// <summary>
/// Which objects touch which, from one physics step to the next. A contact is between the two objects that carry the
/// colliders, however many each has, and the behaviours of both hear of it.
/// </summary>
sealed class Contacts(Simulation simulation)
{
    List<Pair> now = [];
    List<Pair> before = [];
    HashSet<Pair> nowSet = [];
    HashSet<Pair> beforeSet = [];

    public void Report(Node a, Node b, ContactKind kind)
    {
        var pair = a.Serial < b.Serial ? new Pair(a, b, kind) : new(b, a, kind);
        if (nowSet.Add(pair)) now.Add(pair);
    }

    /// <summary>Tells the behaviours what began, lasted and ended since the last step.</summary>
    public void Deliver()
    {
        now.Sort(static (x, y) => x.Order.CompareTo(y.Order));
        foreach (var pair in before)
            if (!nowSet.Contains(pair)) Tell(pair, static (self, with) => self.ContactEnded(with.Other, with.Kind));

        foreach (var pair in now)
        {
            if (beforeSet.Contains(pair)) Tell(pair, static (self, with) => self.ContactLasts(with.Other, with.Kind));
            else if (pair.Kind == ContactKind.Collision) Tell(pair, static (self, with) => self.Collided(with.Other));
            else if (pair.Kind == ContactKind.Trigger) Tell(pair, static (self, with) => self.Touched(with.Other));
            else Tell(pair, static (self, with) => self.Touched3D(with.Other));
        }

        (now, before, nowSet, beforeSet) = (before, now, beforeSet, nowSet);
        now.Clear();
        nowSet.Clear();
    }

    public IEnumerable<(Node Other, ContactKind Kind)> Of(Node node)
    {
        foreach (var pair in before)
            if (pair.A == node || pair.B == node) yield return (pair.A == node ? pair.B : pair.A, pair.Kind);
    }

    public void Clear()
    {
        before.Clear();
        beforeSet.Clear();
    }

    void Tell(Pair pair, Action<Behaviour, (Node Other, ContactKind Kind)> step)
    {
        // Both sides hear of it even if the first one's answer is to hide itself.
        if (!pair.A.IsActiveInScene || !pair.B.IsActiveInScene) return;
        Tell(pair.A, (pair.B, pair.Kind), step);
        Tell(pair.B, (pair.A, pair.Kind), step);
    }

    void Tell(Node node, (Node Other, ContactKind Kind) with, Action<Behaviour, (Node Other, ContactKind Kind)> step)
    {
        // Most of what lies in a trigger, such as the links of a rope, has no ear for contacts at all.
        if (!node.HearsContacts) return;
        foreach (var behaviour in node.Behaviours)
            if (behaviour.Entry.Members.Phases.HasFlag(Phases.Contact)) simulation.Guard(behaviour, with, step);
    }

    readonly record struct Pair(Node A, Node B, ContactKind Kind)
    {
        /// <summary>That of the scene file, by the first object and then by the second.</summary>
        public long Order { get; } = (long)A.Serial << 32 | (uint)B.Serial;

        public bool Equals(Pair other) => Order == other.Order && Kind == other.Kind;

        public override int GetHashCode() => HashCode.Combine((int)(Order >> 32), (int)Order);
    }
}
