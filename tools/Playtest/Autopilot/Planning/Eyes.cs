namespace Vorbelin.Playtesting;

/// <summary>
/// Reads the scene around the character. It knows the rhythm of what is animated, and expects all else to keep
/// going. Eyes that see only the screen know only what has been on it during the attempt, the rhythm of an animated
/// thing only once they have watched it for a while, and how anything else moves only while they see it.
/// </summary>
sealed class Eyes(Playtest playtest, Node character, bool seesOnlyTheScreen)
{
    const float Reach = 32;

    // Until its rhythm is known, an animated danger may be anywhere near where it has been seen.
    const float UnknownReach = 0.5f;

    /// <summary>The side of the squares in which it remembers what places it has seen.</summary>
    public const float Cell = 2;

    readonly Dictionary<Node, Animator[]> movers = [];
    readonly Dictionary<Collider, Sight> seen = [];
    readonly HashSet<(int X, int Y)> seenCells = [];
    long lookedAt = -1;

    /// <summary>Where a collider has been seen in the attempt, and for how many ticks.</summary>
    sealed class Sight
    {
        public Vector2 Min = new(float.MaxValue);
        public Vector2 Max = new(float.MinValue);
        public int Ticks;
        public long LastSeen = long.MinValue;

        /// <summary>Where its object stood in the world when it was last seen, and the tick before, if seen then.</summary>
        public Matrix3x2 Pose;
        public Matrix3x2? Before;
    }

    Simulation Game => playtest.Game;

    /// <summary>The world that the screen shows now, at the character's depth.</summary>
    public Rect? View
    {
        get
        {
            if (Game.Stage.MainCamera is not { } camera) return null;
            var (pixels, depth) = (camera.PixelRect, character.Position.Z - camera.Node.Position.Z);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in (ReadOnlySpan<Vector2>)[pixels.Min, pixels.Max, new(pixels.X, pixels.Max.Y), new(pixels.Max.X, pixels.Y)])
            {
                var point = camera.WorldPointAt(corner, depth).XY;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.Between(min, max);
        }
    }

    /// <summary>Takes in what the screen shows. Eyes that see all around have nothing to learn.</summary>
    public void Look()
    {
        if (!seesOnlyTheScreen || lookedAt == Game.Clock.Ticks || View is not { } view) return;

        lookedAt = Game.Clock.Ticks;
        var (from, to) = (CellOf(view.Min + new Vector2(Cell / 2)), CellOf(view.Max - new Vector2(Cell / 2)));
        for (var y = from.Y; y <= to.Y; y++)
            for (var x = from.X; x <= to.X; x++) seenCells.Add((x, y));
        foreach (var collider in Game.Physics.LiveColliders)
        {
            var shape = collider.Shape;
            if (!view.Overlaps(Rect.Between(shape.Min, shape.Max))) continue;
            if (!seen.TryGetValue(collider, out var sight)) seen[collider] = sight = new();
            (sight.Min, sight.Max) = (Vector2.Min(sight.Min, shape.Min), Vector2.Max(sight.Max, shape.Max));
            var pose = Vectors.Flat(collider.Node.ToWorld);
            sight.Before = sight.LastSeen == lookedAt - 1 ? sight.Pose : null;
            (sight.Ticks, sight.LastSeen, sight.Pose) = (sight.Ticks + 1, lookedAt, pose);
        }
    }

    /// <summary>Whether a place has been on the screen. To eyes that see all around, every place is.</summary>
    public bool HasSeen(Vector2 place) => !seesOnlyTheScreen || seenCells.Contains(CellOf(place));

    public static (int X, int Y) CellOf(Vector2 place) => ((int)float.Floor(place.X / Cell), (int)float.Floor(place.Y / Cell));

    /// <summary>How many colliders it has seen. It never sees fewer, for it never forgets.</summary>
    public int Known => seen.Count;

    /// <summary>Whether it has seen a collider, so that it may plan with it.</summary>
    public bool Knows(Collider collider) => !seesOnlyTheScreen || seen.ContainsKey(collider);

    public List<Thing> Survey(Goal goal)
    {
        var things = new List<Thing>();
        var reach = new Vector2(Reach) + Vector2.Abs(character.Get<Body>().Velocity) * 2;
        var view = Rect.Around(character.Place, 2 * reach);
        foreach (var collider in Game.Physics.LiveColliders)
        {
            if (RoleOf(collider, goal) is not { } role || collider.Body?.Node == character) continue;
            if (!view.Overlaps(Rect.Between(collider.Shape.Min, collider.Shape.Max)) || !Knows(collider)) continue;
            var (course, guess, isWayward) = Foreseen(collider, role);
            things.Add(new(collider, role, course, guess, isWayward) { Blast = Props.BlastOf(collider.Node, character) });
        }

        foreach (var (index, prize) in goal.Prizes.Index())
            foreach (var collider in prize.Node.All<Collider>())
                if (collider.IsLive && collider.IsTrigger != Level.HasSolid(prize.Node) && Knows(collider))
                    things.Add(new(collider, Role.Prize, Foreseen(collider, Role.Prize).Course) { Bit = 1ul << index });
        return things;
    }

    /// <summary>Where a thing will be, if that is known, or else the place that stands in for wherever it may be.</summary>
    (Func<float, Matrix3x2>? Course, Shape? Guess, bool IsWayward) Foreseen(Collider collider, Role role)
    {
        var node = collider.Node;
        if (!seesOnlyTheScreen) return (role == Role.Rope ? SwingOf(node) : CourseOf(node), null, false);

        // How a rope swings, or where a loose thing is going, shows only while it is seen.
        var sight = seen[collider];
        var inSight = sight.LastSeen == lookedAt;
        if (role == Role.Rope) return (inSight ? SwingOf(node) : null, null, false);
        if (!IsAnimated(node)) return (inSight ? CourseOf(node) : null, null, false);
        if (sight.Ticks >= Skill.TicksToLearn) return (CourseOf(node), null, false);

        // Until then a danger that moves goes on as it is seen to go, and one that stands may be anywhere it has been
        // seen, and a little further. Anything else stands still.
        if (role != Role.Deadly) return (null, null, false);
        if (inSight && sight.Before is { } before && sight.Pose.Translation - before.Translation is var step
            && step.Length() > 1e-4f)
        {
            var pose = sight.Pose;
            return (ticks => pose * Matrix3x2.CreateTranslation(step * ticks), null, true);
        }
        var min = Vector2.Min(sight.Min, collider.Shape.Min) - new Vector2(UnknownReach);
        var max = Vector2.Max(sight.Max, collider.Shape.Max) + new Vector2(UnknownReach);
        var box = new Shape(4);
        box.Place([min, new(max.X, min.Y), max, new(min.X, max.Y)], 0, Matrix3x2.Identity);
        return (null, box, true);
    }

    bool IsAnimated(Node node) => MoversOf(node) is [_, ..] || (node.Parent is { } parent && IsAnimated(parent));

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
            && !Game.Physics.ContactsOf(node).Any(contact => contact.Kind == ContactKind.Collision) ? body.GravityScale : 0;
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
