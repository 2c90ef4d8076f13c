namespace Vorbelin.Playtesting;

/// <summary>
/// Jumps toward a goal. It plans, carries the plan out tick by tick, and plans again whenever things turn out
/// otherwise.
/// </summary>
sealed class Pilot(Playtest playtest, Hands hands, Node character, Dice dice)
{
    const int TriesAtRest = 500;
    const int TriesInFlight = 140;
    const int TicksBetweenChecks = 14;
    const float Drift = 0.25f;

    readonly Eyes eyes = new(playtest, character, hands.Skill.SeesOnlyTheScreen);
    readonly List<Vector2> expected = [];
    readonly List<Vector2> tried = [];
    Manoeuvre manoeuvre = Manoeuvre.None;
    DistanceField? field;
    int fieldKnew;
    long plannedAt;
    long endsAt;
    bool isStale = true;
    bool expectsToArrive;
    Vector3 dragStart;
    Vector2 cameraWas;
    int pressLateness;
    int releaseLateness;
    long? pressDue;
    long? releaseDue;

    /// <summary>How long the way to the goal was at the last plan.</summary>
    public float WayLeft { get; private set; } = float.MaxValue;

    Camera Camera => playtest.Camera;
    Skill Skill => hands.Skill;

    Situation Situation => new(playtest, character, hands)
    {
        CameraStep = Skill.DragsOnGlass ? CameraStep : default,
    };

    Vector2 CameraStep => Camera.Node.Place - cameraWas is var step && step.Length() < 1 ? step : default;

    Func<Vector2, bool>? UnseenPlaces => Skill.SeesOnlyTheScreen ? place => !eyes.HasSeen(place) : null;

    /// <summary>Starts to watch the screen, where the eyes see only that.</summary>
    public void OpenEyes()
    {
        hands.Watch = eyes.Look;
        eyes.Look();
        pressLateness = hands.Lateness();
    }

    /// <summary>Forgets what it had learnt about the last goal.</summary>
    public void Redirect()
    {
        (field, WayLeft) = (null, float.MaxValue);
        (expectsToArrive, isStale) = (false, isStale || hands.Now - plannedAt > Hands.Pause);
        tried.Clear();
    }

    /// <summary>Gives the input for the next tick.</summary>
    public void Steer(Func<Goal> goal)
    {
        var age = (int)(hands.Now - plannedAt);
        var isTapping = hands.DownSince is not null && !hands.IsDragging;
        var hasDrifted = age > 0 && age <= expected.Count && Vector2.Distance(expected[age - 1], character.Place) > Drift;
        if (isTapping) isStale |= hasDrifted;
        else if (hands.Now >= endsAt) Plan(goal(), afresh: true);
        else if (isStale || (hasDrifted && age > 5) || (age % TicksBetweenChecks == 0 && HasGoneWrong(goal())))
            Plan(goal(), afresh: false);

        if (manoeuvre.Gestures is [var gesture, ..]) Make(gesture);
        cameraWas = Camera.Node.Place;
    }

    /// <summary>Ends any gesture, so that the hands are free for something else.</summary>
    public void LetGo()
    {
        while (hands.DownSince is { } since)
        {
            if (!hands.IsDragging) hands.Lift();
            else if (hands.Now + 1 - since >= Hands.ShortestDrag)
                hands.EndSuperJump(ReleasedFrom(), manoeuvre.Gestures[0].Degrees!.Value);
            hands.Tick();
        }
        (manoeuvre, isStale) = (Manoeuvre.None, true);
    }

    void Plan(Goal goal, bool afresh)
    {
        var (start, things) = (Situation, eyes.Survey(goal));
        var rehearsal = new Rehearsal(start, things, goal.Place, UnseenPlaces);
        var judge = new Judge(goal, FieldTo(goal, things), tried, start);
        var timingMatters = things.Exists(thing => thing.Moves && thing.ShapeAt(0).DistanceTo(start.Place, out _) < 20);

        // Where landing and standing still is all that is wanted, and is safe, there is nothing to search for.
        var idle = manoeuvre with { Until = hands.Now + Hands.Pause };
        var mayIdle = goal.Arrival == Arrival.Stay && rehearsal.Fly(idle) is { Crash: null, IsImpossible: false } rest
            && (start.Touching is [] || judge.Arrives(rest));
        var tries = !afresh ? TriesInFlight : TriesAtRest * (timingMatters ? 2 : 1) * (tried.Count > 2 ? 2 : 1);
        manoeuvre = mayIdle ? idle : new Search(start, rehearsal, judge, dice, timingMatters, Skill).Best(manoeuvre, tries);
        if (afresh && manoeuvre.Gestures is [] && !judge.Arrives(rehearsal.Fly(manoeuvre)))
            manoeuvre = new([], long.Max(manoeuvre.Until, hands.Now + (timingMatters ? Hands.ShortestDrag : 2 * Hands.Pause)));

        expected.Clear();
        var outcome = rehearsal.Fly(manoeuvre, path: expected);
        (plannedAt, endsAt, isStale) = (hands.Now, hands.Now + outcome.Ticks, false);
        (expectsToArrive, WayLeft) = (judge.Arrives(outcome), field!.From(start.Place));
        if (afresh) tried.Add(start.Place);
    }

    bool HasGoneWrong(Goal goal)
    {
        var (start, things) = (Situation, eyes.Survey(goal));
        var outcome = new Rehearsal(start, things, goal.Place, UnseenPlaces).Fly(manoeuvre);
        return Judge.IsFatal(outcome)
            || (expectsToArrive && !new Judge(goal, FieldTo(goal, things), tried, start).Arrives(outcome));
    }

    DistanceField FieldTo(Goal goal, List<Thing> things)
    {
        var place = goal.Arrival == Arrival.Stay
            ? character.Place
            : goal.Place + new Vector2(0, goal.Arrival == Arrival.Stand ? 0.7f : 0);
        // What has come into sight since may block the way, or open it.
        if (field is not null && Vector2.Distance(field.Goal, place) < 2 && field.From(character.Place) < WayLeft + 8
            && fieldKnew == eyes.Known)
            return field;
        fieldKnew = eyes.Known;

        var moving = things.Where(thing => thing.Moves).Select(thing => thing.Collider).ToHashSet();
        return field = new(place, character.Place, playtest.Game.Physics.LiveColliders.Where(collider =>
            collider is { IsTrigger: false, IsPassable: false, Body: null or { IsKinematic: true } }
            && !moving.Contains(collider) && eyes.Knows(collider)));
    }

    /// <summary>
    /// Each press and each release comes when the hands' timing lets it, which a person can keep. One that is late is
    /// late from when it first fell due, however often it is planned again meanwhile.
    /// </summary>
    void Make(Gesture gesture)
    {
        if (hands.DownSince is not { } since)
        {
            if (hands.Now + 1 < When(gesture.Press, pressLateness, ref pressDue, hands.ReadyAt)) return;
            if (TryPress(gesture)) (releaseLateness, releaseDue) = (hands.Lateness(), null);
            else (manoeuvre, endsAt) = (Manoeuvre.None, hands.Now + 6);
        }
        else if (hands.Now + 1 >= When(gesture.Release, releaseLateness, ref releaseDue, since + LengthOf(gesture)))
        {
            if (gesture.Degrees is { } degrees) hands.EndSuperJump(ReleasedFrom(), degrees);
            else hands.Lift();
            (manoeuvre, isStale) = (manoeuvre.WithoutFirst, isStale || gesture.Degrees is not null);
            (pressLateness, pressDue) = (hands.Lateness(), null);
        }
    }

    /// <summary>The tick at which the hands act on a plan, no sooner than they can.</summary>
    long When(long planned, int lateness, ref long? due, long earliest)
    {
        if (Skill.TimingError == 0) return planned;
        if (hands.Now + 1 < planned) due = null;
        else due ??= hands.Now + 1;
        return long.Max(lateness < 0 ? planned + lateness : due is { } since ? since + lateness : planned, earliest);
    }

    static int LengthOf(Gesture gesture) => gesture.Degrees is null ? Hands.TapTicks : Hands.ShortestDrag;

    /// <summary>
    /// A steady hand aims from where the start of the drag now shows. A finger on glass aims from where it pressed.
    /// </summary>
    Vector2 ReleasedFrom() => Skill.DragsOnGlass ? hands.PressedAt : Ahead(dragStart);

    bool TryPress(Gesture gesture)
    {
        // A newcomer presses where the character shows now.
        var middle = character.Position
            + (Skill.DragsOnGlass ? default : new Vector3(character.Get<Body>().Velocity * Clock.Step, 0));
        if (!hands.IsReady || !hands.IsOnScreen(Ahead(middle))) return false;

        // A drag starts on the far side of the character, to leave room for it. A tap lands well away from the character.
        var (degrees, distance) = gesture.Degrees is { } aim ? (aim + 180, 0.8f) : (90, 3.5f);
        if (gesture.Degrees is not null && !hands.MaySuperJump) return false;
        for (var turn = 0; turn < 720; turn += 45)
        {
            var point = middle + new Vector3(Vectors.AtDegrees(degrees + turn) * (distance + turn / 360 * 0.7f), 0);
            var screen = Ahead(point);
            if (!hands.IsOnScreen(screen) || playtest.Game.Pointer.ButtonAt(screen) is not null) continue;

            dragStart = point;
            if (gesture.Degrees is null) hands.Press(screen);
            else hands.BeginSuperJump(screen);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Where a point of the world will show in the next tick, if the camera keeps going. A newcomer takes it where
    /// it shows now.
    /// </summary>
    Vector2 Ahead(Vector3 point) =>
        Camera.ScreenPointOf(point - (Skill.DragsOnGlass ? default : new Vector3(CameraStep, 0)));
}
