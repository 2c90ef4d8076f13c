namespace Vorbelin.Playtesting;

/// <summary>
/// Reads the scene around the character. It knows the rhythm of what is animated, and expects all else to keep
/// going.
/// </summary>
sealed class Eyes(Simulation game, Node character)
{
    const float Reach = 32;

    readonly Dictionary<Node, Animator[]> movers = [];

    public List<Thing> Survey(Goal goal)
    {
        var things = new List<Thing>();
        var reach = new Vector2(Reach) + Vector2.Abs(character.Get<Body>().Velocity) * 2;
        var view = Rect.Around(character.Place, 2 * reach);
        foreach (var collider in game.Physics.LiveColliders)
        {
            if (RoleOf(collider, goal) is not { } role || collider.Body?.Node == character) continue;
            if (view.Overlaps(Rect.Between(collider.Shape.Min, collider.Shape.Max)))
                things.Add(new(collider, role, role == Role.Rope ? SwingOf(collider.Node) : CourseOf(collider.Node))
                {
                    Blast = Props.BlastOf(collider.Node, character),
                });
        }

        foreach (var (index, prize) in goal.Prizes.Index())
            foreach (var collider in prize.Node.All<Collider>())
                if (collider.IsLive && collider.IsTrigger != Level.HasSolid(prize.Node))
                    things.Add(new(collider, Role.Prize, CourseOf(prize.Node)) { Bit = 1ul << index });
        return things;
    }

    Role? RoleOf(Collider collider, Goal goal) => collider switch
    {
        { Body.IsSimulated: false } => null,
        _ when collider.Node == goal.Shunned => Role.Deadly,
        { IsTrigger: true } => Props.SendsBack(collider.Node) ? Role.Deadly : null,
        { Node.Tag: Tags.Deadly } => Role.Deadly,
        _ when Props.IsRope(collider.Node, character) => Role.Rope,
        _ => collider.IsPassable ? null : Role.Solid,
    };

    /// <summary>A rope swings about its top much as a pendulum does.</summary>
    static Func<float, Matrix3x2>? SwingOf(Node link)
    {
        if (link.Parent?.Children is not [var top, .., var end]) return null;

        var (pivot, arm, toWorld) = (top.Place, end.Place - top.Place, Vectors.Flat(link.ToWorld));
        var pace = float.Sqrt(-1.3f * PhysicsWorld.Gravity.Y / arm.Length());
        var angle = float.Atan2(arm.X, -arm.Y);
        var reach = Vector2.Cross(arm, end.Maybe<Body>()?.Velocity ?? default) / arm.LengthSquared() / pace;
        return !(float.Hypot(angle, reach) > 0.03f) ? null : ticks =>
        {
            var (sine, cosine) = float.SinCos(pace * ticks * Clock.Step);
            return toWorld * Matrix3x2.CreateRotation(angle * (cosine - 1) + reach * sine, pivot);
        };
    }

    Func<float, Matrix3x2>? CourseOf(Node node)
    {
        var own = LocalCourseOf(node);
        var above = node.Parent is null ? null : CourseOf(node.Parent);
        if (own is null && above is null) return null;

        var (local, parent) = (Vectors.Flat(node.LocalPose.Matrix), Vectors.Flat(node.Parent?.ToWorld ?? Matrix4x4.Identity));
        return ticks => (own is null ? local : Vectors.Flat(own(ticks).Matrix)) * (above?.Invoke(ticks) ?? parent);
    }

    Func<float, Pose>? LocalCourseOf(Node node)
    {
        var (pose, earlier) = (node.LocalPose, node.PoseBetweenTicks(0));
        if (MoversOf(node) is [_, ..] animators)
            return ticks =>
            {
                var later = pose;
                foreach (var animator in animators) later = animator.Foresee(node, later, ticks * Clock.Step);
                return later;
            };

        var step = pose.Position - earlier.Position;
        var turn = float.Ieee754Remainder(pose.Rotation.Radians - earlier.Rotation.Radians, float.Tau);
        if ((step.Length() < 1e-4f && float.Abs(turn) < 1e-4f) || node.Maybe<Joint>() is { IsLive: true }) return null;

        var falls = node.Maybe<Body>() is { IsKinematic: false } body
            && !game.Physics.ContactsOf(node).Any(contact => contact.Kind == ContactKind.Collision) ? body.GravityScale : 0;
        var fall = new Vector3(PhysicsWorld.Gravity * falls * Clock.Step * Clock.Step / 2, 0);
        return ticks => new(
            pose.Position + step * ticks + fall * ticks * ticks,
            pose.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * ticks),
            pose.Scale);
    }

    Animator[] MoversOf(Node node)
    {
        if (movers.TryGetValue(node, out var known)) return known;

        var found = new List<Animator>();
        for (var above = node; above is not null; above = above.Parent)
            found.AddRange(above.All<Animator>().Where(animator => animator.Moves(node)));
        return movers[node] = [.. found];
    }
}
