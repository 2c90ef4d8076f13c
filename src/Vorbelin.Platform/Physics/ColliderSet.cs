namespace Vorbelin.Platform;

/// <summary>The live colliders, with their bounds packed side by side so that scanning them all is cheap.</summary>
sealed class ColliderSet(PhysicsWorld world)
{
    const int GroupSize = 16;

    readonly List<Collider> colliders = [];
    readonly List<Collider> changed = [];
    readonly List<Collider> onBodies = [];

    // (min x, min y, -max x, -max y): one comparison of four lanes then tests two boxes for overlap.
    Vector4[] bounds = new Vector4[256];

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
        foreach (var collider in changed.Concat(colliders)) collider.Solid = null;
        foreach (var collider in colliders) MarkChanged(collider);
    }

    /// <summary>Brings the bounds and the solver up to date with what moved, appeared or vanished.</summary>
    public void Sync()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsSync = false;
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
    public void FindOverlaps(Contacts contacts)
    {
        var boxes = bounds.AsSpan(0, colliders.Count);

        // Neighbours in a scene file mostly lie together, so the box around a group of them rules out many at once.
        Span<Vector4> groups = stackalloc Vector4[(boxes.Length + GroupSize - 1) / GroupSize];
        groups.Fill(new(float.MaxValue));
        for (var slot = 0; slot < boxes.Length; slot++)
            groups[slot / GroupSize] = Vector4.MinNumber(groups[slot / GroupSize], boxes[slot]);

        foreach (var mover in onBodies)
        {
            if (!mover.Body!.IsSimulated) continue;

            var own = boxes[mover.Slot];
            var reach = -new Vector4(own.Z, own.W, own.X, own.Y);
            for (var group = 0; group < groups.Length; group++)
            {
                if (!Vector4.LessThanOrEqualAll(groups[group], reach)) continue;
                for (var slot = group * GroupSize; slot < int.Min((group + 1) * GroupSize, boxes.Length); slot++)
                    if (Vector4.LessThanOrEqualAll(boxes[slot], reach)) ReportOverlap(mover, colliders[slot], contacts);
            }
        }
    }

    static void ReportOverlap(Collider mover, Collider other, Contacts contacts)
    {
        if (other.Body == mover.Body || other.Body is { IsSimulated: false }) return;
        if (!mover.Node.HearsContacts && !other.Node.HearsContacts) return;

        var trigger = mover.IsTrigger || other.IsTrigger;
        if ((trigger || mover.Body is { IsKinematic: true, Feels: true }) && mover.Shape.Overlaps(other.Shape))
            contacts.Report(mover.Node, other.Node, trigger ? ContactKind.Trigger : ContactKind.Collision);
    }
}
