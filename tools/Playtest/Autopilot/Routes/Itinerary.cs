namespace Vorbelin.Playtesting;

/// <summary>How far along its route the autopilot is, and which pickups it has still to fetch on each leg of it.</summary>
sealed class Itinerary
{
    const int StepsToRepeat = 4;

    readonly Route route;
    readonly Level level;

    // Where each step begins, and after the last one where it ends.
    readonly List<Vector2> corners;
    readonly Dictionary<Node, float> wanted = [];
    readonly HashSet<Node> settled = [];
    readonly HashSet<Node> postponed = [];
    readonly Dictionary<Step, Node?> targets = [];
    bool gathers;

    public Itinerary(Route route, Level level, bool gathers)
    {
        (this.route, this.level, this.gathers, corners) = (route, level, gathers, [level.Character.Place]);
        foreach (var step in route.Steps) corners.Add(PlaceOf(step) ?? corners[^1]);
        Refresh();
    }

    public int Index { get; private set; }
    public Step Step => route.Steps[Index];
    public IReadOnlyList<Vector2> Corners => corners;

    /// <summary>The pickup to fetch before the step itself, if any.</summary>
    public Node? Errand { get; private set; }

    /// <summary>The pickups that it has given up.</summary>
    public List<Node> Missed { get; } = [];

    public Goal Goal()
    {
        var (here, place) = (level.Character.Place, PlaceOf(Step) ?? corners[Index + 1]);
        var target = Errand ?? (Step.Verb is Verb.Touch or Verb.Exit ? TargetOf(Step) : null);
        var others = wanted.Where(pickup => pickup.Key != target && Vector2.Distance(pickup.Key.Place, here) < 24)
            .OrderBy(pickup => pickup.Value)
            .Select(pickup => new Prize(pickup.Key, IsDue: pickup.Value < Index + (Errand is null ? 2 : 1)));
        Prize[] prizes = [.. (target is null ? others : others.Prepend(new(target, true))).Take(Playtesting.Goal.MostPrizes)];

        var arrival = target is not null ? Arrival.Touch
            : Step.Verb switch { Verb.Stand => Arrival.Stand, Verb.Through => Arrival.Pass, _ => Arrival.Stay };
        var onward = Errand is not null ? place : corners[int.Min(Index + 2, corners.Count - 1)];
        var isEarly = Errand is not null || (wanted.Count > 0 && Step.Verb != Verb.Exit);
        return new(arrival, Errand?.Place ?? place, onward, prizes, isEarly ? level.Exit : null);
    }

    /// <summary>What a step is to touch. Once found it stays the same, also when it has moved or gone.</summary>
    public Node? TargetOf(Step step) => step.Verb == Verb.Exit ? level.Exit
        : targets[step] = targets.GetValueOrDefault(step)
            ?? (step.Target == "" ? level.Near(step.Point) : level.Find(step.Target));

    public void Advance() => GoTo(Index + 1);

    /// <summary>After a crash or a fall, takes up the leg that passes nearest. Tells whether that is an earlier one.</summary>
    public bool Rejoin()
    {
        var before = Index;
        GoTo((int)Along(level.Character.Place, Index + 1, _ => true));
        return Index < before;
    }

    /// <summary>
    /// Takes up the route at a later place to stand that the character stands at now, or on whose ledge it stands, as when
    /// a leap went further than the step before it. It skips only places to stand or pass. Tells whether there is one.
    /// </summary>
    public bool Overtake()
    {
        for (var index = Index; index < int.Min(route.Steps.Count, Index + 1 + StepsToRepeat); index++)
        {
            var step = route.Steps[index];
            if (step.Verb is not (Verb.Stand or Verb.Through)) return false;
            if (index == Index || step.Verb != Verb.Stand) continue;
            if (!Playtesting.Goal.IsNear(step.Point, level.Character.Place) && !level.StandsOnLedgeAt(step.Point)) continue;
            GoTo(index);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Goes back to a recent step that can be done again, as when an orb's power has run out. Tells whether there is
    /// one.
    /// </summary>
    public bool Repeat()
    {
        for (var index = Index - 1; index >= int.Max(0, Index - StepsToRepeat); index--)
        {
            if (route.Steps[index] is not { Verb: Verb.Touch } step) continue;
            if (TargetOf(step) is not { } target || !Level.LiesAbout(target)) continue;
            GoTo(index);
            return true;
        }
        return false;
    }

    public void StopGathering()
    {
        if (level.CountsPickups) Missed.AddRange(wanted.Keys.Where(Level.LiesAbout));
        (gathers, Errand) = (false, null);
        wanted.Clear();
    }

    /// <summary>Strikes off the pickups that the character touches or that have gone.</summary>
    public void Notice(IEnumerable<Node> touched)
    {
        var count = wanted.Count;
        foreach (var node in touched)
            if (wanted.Remove(node)) settled.Add(node);
        if (wanted.Count < count || (Errand is not null && !Level.LiesAbout(Errand))) ChooseErrand();
    }

    /// <summary>Leaves the errand for the next leg or, if it has been left once before, for good.</summary>
    public void GiveUpErrand()
    {
        if (postponed.Add(Errand!) && Step.Verb != Verb.Exit && level.CountsPickups) wanted[Errand!] = Index + 1.99f;
        else
        {
            Missed.Add(Errand!);
            settled.Add(Errand!);
            wanted.Remove(Errand!);
        }
        ChooseErrand();
    }

    static bool IsTravelled(Step step) => step.Verb is Verb.Stand or Verb.Through or Verb.Touch or Verb.Exit;

    void GoTo(int index)
    {
        Index = index;
        Refresh();
    }

    void Refresh()
    {
        if (gathers)
            foreach (var pickup in level.Pickups.Where(pickup => !settled.Contains(pickup) && !wanted.ContainsKey(pickup)))
                wanted[pickup] = Along(pickup.Place, route.Steps.Count, step => IsTravelled(step) || step.Verb == Verb.Until);
        ChooseErrand();
    }

    void ChooseErrand()
    {
        // What is passed on a ride is taken by the ride or not at all.
        foreach (var (pickup, along) in wanted)
            if (!Level.LiesAbout(pickup) || (!level.CountsPickups && along < Index && route.Steps[(int)along].Verb == Verb.Until))
            {
                wanted.Remove(pickup);
                settled.Add(pickup);
            }

        Errand = !IsTravelled(Step) ? null
            : wanted.Where(pickup => pickup.Value < Index + 1).OrderBy(pickup => pickup.Value).FirstOrDefault().Key;
    }

    Vector2? PlaceOf(Step step) => step.Verb switch
    {
        Verb.Stand or Verb.Through or Verb.Until => step.Point,
        Verb.Touch or Verb.Exit => TargetOf(step) is { } target ? Level.MiddleOf(target) : step.Target == "" ? step.Point : null,
        _ => null,
    };

    /// <summary>
    /// Where the first legs pass nearest to a point: the number of the leg, and the share of it that lies before.
    /// </summary>
    float Along(Vector2 point, int legs, Func<Step, bool> counts)
    {
        var (best, nearest) = (0f, float.MaxValue);
        for (var leg = 0; leg < legs; leg++)
        {
            var (from, way) = (corners[leg], corners[leg + 1] - corners[leg]);
            var share = way == default ? 0 : float.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 0.999f);
            var distance = Vector2.Distance(point, from + way * share);
            if (distance < nearest - 0.05f && counts(route.Steps[leg])) (best, nearest) = (leg + share, distance);
        }
        return best;
    }
}
