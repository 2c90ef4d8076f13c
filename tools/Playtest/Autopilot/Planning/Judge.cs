namespace Vorbelin.Playtesting;

/// <summary>Says what an outcome is worth, in units of the way to the goal.</summary>
/// <param name="tried">Where it has stood in vain. Each visit makes a place worth less, which leads out of dead ends.</param>
sealed class Judge(Goal goal, DistanceField field, List<Vector2> tried, Situation start)
{
    public const float Impossible = -1e6f;

    const float CrashCost = 150;
    const float ArrivalWorth = 18;
    const float CostPerTick = 0.6f * Clock.Step;

    // With this long to spare after coming to rest, there is time to jump out of the way.
    const int TicksToDodge = 36;

    readonly Vector2[] prizePlaces = [.. goal.Prizes.Select(prize => prize.Node.Place)];

    public static bool IsFatal(in Outcome outcome) =>
        outcome.Crash is { } crash && (!outcome.IsAtRest || crash - outcome.Ticks < TicksToDodge);

    public bool Arrives(in Outcome outcome) => goal.Arrival switch
    {
        Arrival.Stand => outcome.IsAtRest && Goal.IsNear(goal.Place, outcome.End),
        Arrival.Pass => outcome.ClosestToGoal < Goal.PassingDistance - 0.1f,
        Arrival.Touch => (outcome.Prizes & 1) != 0,
        _ => outcome.Support?.Collider is { } under && start.Touching.Any(node => node == under.Node || node == under.Body?.Node),
    };

    public float Worth(Manoeuvre manoeuvre, in Outcome outcome)
    {
        if (outcome.IsImpossible) return Impossible;

        var worth = -0.4f * manoeuvre.Gestures.Length - 8 * (1 - float.Max(outcome.Clearance, 0) / Rehearsal.WantedClearance);
        if (IsFatal(outcome)) worth -= CrashCost - 0.05f * outcome.Ticks;
        else if (outcome.Crash is not null) worth -= 8;
        if (outcome.IsAGamble) worth -= 25;
        if (!outcome.IsAtRest) worth -= outcome.IsUnknown ? 3 : 10;
        else if (!outcome.IsArmed && outcome.Support?.Role == Role.Solid) worth -= 3;
        worth -= CostPerTick * outcome.Ticks;

        if (goal.Arrival == Arrival.Stay)
            return worth + (Arrives(outcome) ? ArrivalWorth : outcome.Support is { Moves: true } ? ArrivalWorth / 2 : 0);

        Vector2? onward = null;
        for (var index = 0; index < prizePlaces.Length; index++)
        {
            var isDue = goal.Prizes[index].IsDue;
            if ((outcome.Prizes >> index & 1) != 0) worth += isDue ? 1.5f + 12f / (4 + index) : 1;
            else if (isDue) onward ??= prizePlaces[index];
        }
        if (Arrives(outcome)) return worth + ArrivalWorth - 0.5f * float.Min(Effort(outcome.End, onward ?? goal.Onward), 34);

        foreach (var place in tried) worth -= 3 * float.Max(0, 1 - Vector2.Distance(place, outcome.End) / 2.5f);
        return worth - field.From(outcome.End) - 0.5f * float.Min(outcome.ClosestToGoal, 8);
    }

    /// <summary>A rough distance, in which what lies some way above is handier than what lies below.</summary>
    static float Effort(Vector2 from, Vector2 to) => Vector2.Distance(from + new Vector2(0, 2), to);
}
