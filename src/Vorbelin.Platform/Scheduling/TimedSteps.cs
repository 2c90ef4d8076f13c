namespace Vorbelin.Platform;

/// <summary>The timed steps that are waiting, in the order in which they fall due.</summary>
sealed class TimedSteps(Simulation simulation)
{
    // A wait of a whole number of ticks must not lose one to rounding.
    const double Slack = 1e-4;

    readonly PriorityQueue<Step, (double Due, long Turn)> sleeping = new();
    readonly List<(Step Step, long Tick)> untilNextTick = [];
    readonly List<Step> due = [];
    long turns;

    public void Run(Node owner, IEnumerable<Wait> step) => Advance(new(owner, step.GetEnumerator()));

    public void RunDue()
    {
        var clock = simulation.Clock;
        var ready = 0;
        for (; ready < untilNextTick.Count && untilNextTick[ready].Tick < clock.Ticks; ready++)
            due.Add(untilNextTick[ready].Step);
        untilNextTick.RemoveRange(0, ready);
        while (clock.Delta > 0 && sleeping.TryPeek(out _, out var next) && next.Due <= clock.Time) due.Add(sleeping.Dequeue());

        foreach (var step in due) Advance(step);
        due.Clear();
    }

    /// <summary>Lets go of the steps of a scene that was left, so that they do not keep it in memory.</summary>
    public void DropOrphans()
    {
        var kept = sleeping.UnorderedItems.Where(item => !item.Element.Owner.IsDestroyed).ToList();
        sleeping.Clear();
        sleeping.EnqueueRange(kept);
    }

    void Advance(Step step)
    {
        if (step.Owner.IsDestroyed) return;
        try
        {
            if (!step.Waits.MoveNext()) return;
        }
        catch (MissingReferenceException missing)
        {
            simulation.Fault($"{step.Owner.Path}: {missing.Message}");
            return;
        }

        if (step.Waits.Current.Duration is { } seconds)
            sleeping.Enqueue(step, (simulation.Clock.Time + seconds - Slack, turns++));
        else untilNextTick.Add((step, simulation.Clock.Ticks));
    }

    readonly record struct Step(Node Owner, IEnumerator<Wait> Waits);
}
