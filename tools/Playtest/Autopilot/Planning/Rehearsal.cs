namespace Vorbelin.Playtesting;

/// <summary>How a manoeuvre would end.</summary>
struct Outcome
{
    /// <summary>Where, when and on what it comes to rest. With nothing under it, it floats or is still on its way.</summary>
    public Vector2 End;
    public int Ticks;
    public Thing? Support;
    public bool IsAtRest;
    public bool IsArmed;

    /// <summary>A gesture could not be made.</summary>
    public bool IsImpossible;

    /// <summary>
    /// It flies out of what has been seen, and is not known to come to rest. It ends where it went out of sight, and a
    /// fall is not followed further.
    /// </summary>
    public bool IsUnknown;

    /// <summary>It counts on a swinging rope, whose way is only roughly known, with no jump left to make up for a miss.</summary>
    public bool IsAGamble;

    /// <summary>The tick of a crash, which may come some time after it has come to rest.</summary>
    public int? Crash;

    public float Clearance;
    public float ClosestToGoal;
    public ulong Prizes;
}

/// <summary>
/// Imagines the character's flight: a circle among the things around it, many times quicker than the game's
/// physics.
/// </summary>
/// <param name="isUnseen">Tells the places that have not been seen, if the eyes have not seen everything.</param>
sealed class Rehearsal(Situation start, List<Thing> things, Vector2 goal, Func<Vector2, bool>? isUnseen = null)
{
    public const float WantedClearance = 0.45f;

    const float Skin = 0.008f;
    const float Neighbourhood = 2;
    const int WatchTicks = 80;

    // Weightless, it is at rest only where it hangs still: a fling goes on until something stops it.
    const float StillSpeed = 0.05f;

    const int BlastTicks = 10;

    // The camera cannot keep up with a faster fall, and what is off the screen cannot be dragged.
    const float FastestCatch = 15;

    readonly Thing[] near = new Thing[things.Count];
    readonly bool mustWatch = things.Exists(thing => thing is { Moves: true, Role: Role.Deadly or Role.Solid });
    readonly Thing? firstGrip = things.Find(thing => thing.Collider.Node == start.Grip?.Link);
    int nearCount;
    Vector2 nearCentre;

    Outcome outcome;
    Powers powers;
    Vector2 place;
    Vector2 velocity;
    bool armed;
    int superJumps;
    Thing? support;
    Thing? grip;

    // The links that it has touched since it last let go, or since the start: a link is caught only where a touch begins.
    readonly List<Thing> touchedLinks = [];
    bool lettingGo;
    int blastAt;
    Vector2 blast;

    /// <param name="firstError">Degrees by which the first drag goes astray; the later ones go by the other.</param>
    /// <param name="path">Takes the place after each tick.</param>
    public Outcome Fly(Manoeuvre manoeuvre, float firstError = 0, float laterError = 0, List<Vector2>? path = null)
    {
        outcome = new() { Clearance = WantedClearance, ClosestToGoal = float.MaxValue };
        (place, velocity, armed, superJumps) = (start.Place, start.Velocity, start.IsArmed, start.SuperJumps);
        (grip, blastAt, lettingGo) = (firstGrip, -BlastTicks, true);
        touchedLinks.Clear();
        LookAround();

        var gestures = manoeuvre.Gestures;
        var (next, error, restTicks) = (0, firstError, 0);
        var busyUntil = (int)(long.Max(manoeuvre.Until, gestures is [.., var last] ? last.Release + 1 : start.Now) - start.Now);
        var (cell, unseen, inSight) = (Eyes.CellOf(place), false, (Place: place, Tick: 0));
        for (var tick = 1; tick < Thing.Horizon; tick++)
        {
            powers = tick <= start.PowerUpTicks ? start.Powers : start.PlainPowers;
            Move(tick);
            path?.Add(place);
            if (isUnseen is not null && Eyes.CellOf(place) != cell) (cell, unseen) = (Eyes.CellOf(place), isUnseen(place));
            if (!unseen) inSight = (place, tick);
            else if (velocity.Y < 0 && !outcome.IsAtRest) break;
            if (!outcome.IsAtRest) (outcome.End, outcome.Ticks, outcome.Support, outcome.IsArmed) = (place, tick, support, armed);
            if (outcome.Crash is not null) break;

            if (next < gestures.Length)
            {
                var gesture = gestures[next];
                if (gesture.Press == start.Now + tick && !Press(gesture, tick)) return outcome with { IsImpossible = true };
                if (gesture.Release > start.Now + tick) continue;

                next++;
                if (gesture.Degrees is not { } degrees) continue;
                velocity += AimOf(gesture, degrees + error) * powers.Super;
                (error, superJumps) = (laterError, tick + Hands.Pause < start.PowerUpTicks ? 0 : superJumps + 1);
            }
            else if (outcome.IsAtRest)
            {
                if (tick >= outcome.Ticks + WatchTicks) break;
            }
            else if (tick > busyUntil)
            {
                restTicks = support is null || blastAt > tick ? 0 : restTicks + 1;
                outcome.IsAtRest = restTicks >= 3 || (powers.Gravity == 0 && velocity.LengthSquared() < StillSpeed * StillSpeed);
                if (outcome.IsAtRest && !mustWatch && support is not null) break;
            }
        }
        outcome.ClosestToGoal = float.Sqrt(outcome.ClosestToGoal);
        if (unseen && !outcome.IsAtRest && outcome.Crash is null)
            (outcome.End, outcome.Ticks, outcome.Support, outcome.IsUnknown) = (inSight.Place, inSight.Tick, null, true);
        return outcome;
    }

    /// <summary>
    /// The way that a drag throws. On glass it is bent by the camera, which is expected to keep going as it was
    /// seen to go.
    /// </summary>
    Vector2 AimOf(Gesture gesture, float degrees) => start.CameraStep == default
        ? Vectors.AtDegrees(degrees)
        : (Vectors.AtDegrees(degrees) * start.DragReach + start.CameraStep * (gesture.Release - gesture.Press)).Direction;

    bool Press(Gesture gesture, int tick)
    {
        if (gesture.Degrees is not null && (superJumps >= Hands.SuperJumpsInARow || velocity.Y < -FastestCatch)) return false;
        if (grip is not null)
        {
            // How hard another rope throws is only known once the character hangs on it.
            if (grip != firstGrip) return false;
            velocity = start.Grip!.Value.Force * start.PerForce;
            (grip, lettingGo) = (null, true);
        }
        if (armed) velocity.Y += powers.Basic;
        armed = false;
        return true;
    }

    void Move(int tick)
    {
        if (tick == blastAt) velocity += blast;
        velocity.Y += powers.Gravity * Clock.Step;
        place += velocity * Clock.Step;
        support = grip;
        var markTouched = lettingGo;
        lettingGo = false;
        if (grip?.ShapeAt(tick - 1) is { } link) (place, velocity) = ((link.Min + link.Max) / 2, default);

        if (!Vector2.LessThanAll(Vector2.Abs(place - nearCentre), new(Neighbourhood))) LookAround();
        if (!outcome.IsAtRest) outcome.ClosestToGoal = float.Min(outcome.ClosestToGoal, Vector2.DistanceSquared(place, goal));

        foreach (var thing in near.AsSpan(0, nearCount))
        {
            if ((outcome.Prizes & thing.Bit) != 0) continue;

            var shape = thing.ShapeAt(tick - 1);
            var radius = start.Radius + (thing.IsWayward ? float.Min(tick * Clock.Step, 1) : 0);
            var margin = new Vector2(radius + (thing.Role == Role.Deadly ? WantedClearance : 2 * Skin));
            if (!Vector2.LessThanAll(shape.Min - margin, place) || !Vector2.LessThanAll(place, shape.Max + margin))
            {
                if (thing.Role == Role.Rope) touchedLinks.Remove(thing);
                continue;
            }

            var gap = shape.DistanceTo(place, out var outward) - radius - Skin;
            if (thing.Role == Role.Rope && gap >= 0) touchedLinks.Remove(thing);
            else if (thing.Role == Role.Rope && markTouched && !touchedLinks.Contains(thing)) touchedLinks.Add(thing);
            switch (thing.Role)
            {
                case Role.Solid when gap < 0 && grip is null:
                    Collide(thing, shape, tick, -gap, outward);
                    break;
                case Role.Deadly:
                    if (!outcome.IsAtRest) outcome.Clearance = float.Min(outcome.Clearance, gap);
                    if (gap < 0.02f) outcome.Crash = tick;
                    break;
                case Role.Prize when gap < -thing.Bite && !outcome.IsAtRest:
                    outcome.Prizes |= thing.Bit;
                    break;
                case Role.Rope when gap < -thing.Bite && grip is null && !touchedLinks.Contains(thing):
                    outcome.IsAGamble |= thing.Moves && superJumps >= Hands.SuperJumpsInARow;
                    (grip, superJumps) = (thing, 0);
                    break;
            }
        }
    }

    void Collide(Thing thing, Shape shape, int tick, float depth, Vector2 outward)
    {
        var collider = thing.Collider;
        var relative = velocity - thing.VelocityAt(place, tick - 1);
        var sunk = shape.Max.Y - (place.Y - relative.Y * Clock.Step - start.Radius);
        if (collider.IsOneWay && (relative.Y > 0.5f || sunk > PhysicsWorld.OneWayTolerance)) return;

        var closing = -Vector2.Dot(relative, outward);
        if (closing > 0)
        {
            var along = new Vector2(-outward.Y, outward.X);
            var rebound = closing * (closing > 1 ? 1 + collider.Bounce : 1);
            var grab = float.Sqrt(collider.Friction) * rebound;
            var change = outward * rebound - along * float.Clamp(Vector2.Dot(relative, along), -grab, grab);

            // It met the surface part of the way through the tick, and goes the rest at its new velocity.
            var rest = float.Min(depth / closing, Clock.Step);
            (velocity, relative) = (velocity + change, relative + change);
            (place, depth) = (place + change * rest, depth - closing * rest);
            (superJumps, armed) = (0, armed || thing.Rearms);
        }
        place += outward * depth;

        if (thing.Blast != default && tick > blastAt + BlastTicks)
            (blastAt, blast) = (tick + 2, (place - collider.Node.Place) * thing.Blast * start.PerForce);
        if (outward.Y > 0.5f && relative.LengthSquared() < 0.05f) support = thing;
    }

    void LookAround()
    {
        var reach = new Vector2(Neighbourhood + start.Radius + WantedClearance);
        (nearCentre, nearCount) = (place, 0);
        foreach (var thing in things)
            if (Vector2.LessThanAll(thing.Min, place + reach) && Vector2.LessThanAll(place - reach, thing.Max))
                near[nearCount++] = thing;
    }
}
