namespace Vorbelin.Platform;

/// <summary>The live colliders, with their bounds packed side by side so that scanning them all is cheap.</summary>
sealed class ColliderSet(PhysicsWorld world)
{
    const int GroupSize = 16;

    /// <summary>How far a collider on a body may go before what lies near it is looked for again.</summary>
    const float Reach = 0.5f;

    readonly List<Collider> colliders = [];
    readonly List<Collider> changed = [];
    readonly List<Collider> onBodies = [];

    /// <summary>Those that moved, appeared or vanished since overlaps were last looked for.</summary>
    readonly List<Collider> fresh = [];

    /// <summary>How many times overlaps have been looked for.</summary>
    int pass;

    // (min x, min y, -max x, -max y): one comparison of four lanes then tests two boxes for overlap.
    Vector4[] bounds = new Vector4[256];
    Vector4[] groupBoxes = new Vector4[256 / GroupSize];
    Vector4[] freshBoxes = new Vector4[64];
    Collider[] freshColliders = new Collider[64];

    public List<Collider> All => colliders;

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (collider.Body is not null) onBodies.Add(collider);
        if (colliders.Count > bounds.Length) Array.Resize(ref bounds, bounds.Length * 2);
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        (colliders[collider.Slot], bounds[collider.Slot], last.Slot) = (last, bounds[last.Slot], collider.Slot);
        colliders.RemoveAt(colliders.Count - 1);
        if (collider.Body is not null) onBodies.Remove(collider);
        MarkChanged(collider);
    }

    public void MarkChanged(Collider collider)
    {
        if (!collider.AwaitsSync) changed.Add(collider);
        collider.AwaitsSync = true;
    }

    /// <summary>Forgets what the solver held, which is about to be replaced.</summary>
    public void BeginScene()
    {
        foreach (var collider in changed.Concat(colliders)) (collider.Solid, collider.Near) = (null, null);
        foreach (var collider in colliders) MarkChanged(collider);
    }

    /// <summary>Brings the bounds and the solver up to date with what moved, appeared or vanished.</summary>
    public void Sync()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsSync = false;
            if (collider.MovedIn != pass) fresh.Add(collider);
            collider.MovedIn = pass;
            if (collider.IsLive) bounds[collider.Slot] = new(collider.Shape.Min, -collider.Shape.Max.X, -collider.Shape.Max.Y);

            var solid = collider is { IsLive: true, IsTrigger: false } && Solid.CanHold(collider.Shape);
            if (solid ? collider.Solid?.Fits(collider) == true : collider.Solid is null) continue;

            if (collider.Solid is not null) world.WakeAll();
            collider.Solid?.Remove();
            collider.Solid = solid ? new(collider) : null;
            collider.Body?.Reweigh();
        }
        changed.Clear();
    }

    /// <summary>
    /// Reports the overlaps that the solver does not: those of triggers, and those that a kinematic body feels.
    /// </summary>
    /// <remarks>
    /// Each collider on a body keeps what lay near it, within a box a little larger than its own. Until it leaves that box,
    /// only what moved since the last step needs looking at; until either of two colliders moves, whether they overlap
    /// stays as it was.
    /// </remarks>
    public void FindOverlaps(Contacts contacts)
    {
        var boxes = bounds.AsSpan(0, colliders.Count);
        var grouped = false;

        // What moved is looked at by every collider that stayed put, so it is packed first.
        var count = 0;
        if (freshBoxes.Length < fresh.Count)
            (freshBoxes, freshColliders) = (new Vector4[fresh.Count * 2], new Collider[fresh.Count * 2]);
        foreach (var collider in fresh)
            if (collider.IsLive) (freshBoxes[count], freshColliders[count++]) = (boxes[collider.Slot], collider);
        var movedBoxes = freshBoxes.AsSpan(0, count);
        var moved = freshColliders.AsSpan(0, count);

        foreach (var mover in onBodies)
        {
            if (!mover.Body!.IsSimulated) continue;

            var (own, near) = (boxes[mover.Slot], mover.Near ??= new());
            if (near.Pass != pass - 1 || !Vector4.LessThanOrEqualAll(near.Box, own))
            {
                if (!grouped) Group(boxes);
                grouped = true;
                Gather(near, own - new Vector4(Reach), boxes);
            }
            else near.Refresh(pass, movedBoxes, moved, mover.MovedIn == pass);
            near.Pass = pass;

            var reach = Reaching(own);
            foreach (ref var other in near.Colliders)
                if (Vector4.LessThanOrEqualAll(boxes[other.Collider.Slot], reach)) ReportOverlap(mover, ref other, contacts);
        }
        fresh.Clear();
        moved.Clear();
        pass++;
    }

    /// <summary>Puts a box around each group of neighbours: those in a scene file mostly lie together.</summary>
    void Group(ReadOnlySpan<Vector4> boxes)
    {
        if (groupBoxes.Length * GroupSize < boxes.Length) groupBoxes = new Vector4[bounds.Length / GroupSize];
        var groups = groupBoxes.AsSpan(0, (boxes.Length + GroupSize - 1) / GroupSize);
        groups.Fill(new(float.MaxValue));
        for (var slot = 0; slot < boxes.Length; slot++)
            groups[slot / GroupSize] = Vector4.MinNumber(groups[slot / GroupSize], boxes[slot]);
    }

    void Gather(Nearby near, Vector4 box, ReadOnlySpan<Vector4> boxes)
    {
        var groups = groupBoxes.AsSpan(0, (boxes.Length + GroupSize - 1) / GroupSize);
        near.Clear(box);
        var reach = Reaching(box);
        for (var group = 0; group < groups.Length; group++)
        {
            if (!Vector4.LessThanOrEqualAll(groups[group], reach)) continue;
            for (var slot = group * GroupSize; slot < int.Min((group + 1) * GroupSize, boxes.Length); slot++)
                if (Vector4.LessThanOrEqualAll(boxes[slot], reach)) near.Add(colliders[slot]);
        }
    }

    /// <summary>(max x, max y, -min x, -min y): a packed box overlaps this one where it is no greater in any lane.</summary>
    internal static Vector4 Reaching(Vector4 box) => -new Vector4(box.Z, box.W, box.X, box.Y);

    static void ReportOverlap(Collider mover, ref Nearby.Entry other, Contacts contacts)
    {
        var with = other.Collider;
        if (with.Body == mover.Body || with.Body is { IsSimulated: false }) return;
        if (!mover.Node.HearsContactsOf(with.Node) && !with.Node.HearsContactsOf(mover.Node)) return;

        var trigger = mover.IsTrigger || with.IsTrigger;
        if (!trigger && mover.Body is not { IsKinematic: true, Feels: true }) return;

        other.Overlaps ??= mover.Shape.Overlaps(with.Shape);
        if (other.Overlaps == true) contacts.Report(mover.Node, with.Node, trigger ? ContactKind.Trigger : ContactKind.Collision);
    }
}

/// <summary>What lay near a collider on a body when it was last looked for, and which of those it overlaps.</summary>
sealed class Nearby
{
    Entry[] entries = new Entry[8];
    int count;

    /// <summary>The pass of the overlap search that this is up to date for.</summary>
    public int Pass { get; set; } = int.MinValue;

    /// <summary>The box that everything here was looked for in, packed as the set packs bounds.</summary>
    public Vector4 Box { get; private set; }

    public Span<Entry> Colliders => entries.AsSpan(0, count);

    public void Clear(Vector4 box)
    {
        Colliders.Clear();
        (Box, count) = (box, 0);
    }

    public void Add(Collider collider)
    {
        if (count == entries.Length) Array.Resize(ref entries, count * 2);
        entries[count++] = new(collider);
    }

    /// <summary>Drops what moved or vanished, takes in what moved into the box, and forgets overlaps if it moved itself.</summary>
    public void Refresh(int pass, ReadOnlySpan<Vector4> freshBoxes, ReadOnlySpan<Collider> fresh, bool moved)
    {
        var kept = 0;
        foreach (var entry in Colliders)
            if (entry.Collider.MovedIn != pass) entries[kept++] = moved ? new(entry.Collider) : entry;
        entries.AsSpan(kept, count - kept).Clear();
        count = kept;

        var reach = ColliderSet.Reaching(Box);
        for (var index = 0; index < freshBoxes.Length; index++)
            if (Vector4.LessThanOrEqualAll(freshBoxes[index], reach)) Add(fresh[index]);
    }

    public struct Entry(Collider collider)
    {
        public Collider Collider { get; } = collider;

        /// <summary>Whether the two overlap, once that has been worked out.</summary>
        public bool? Overlaps { get; set; }
    }
}
