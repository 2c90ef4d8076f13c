/*
 * Sorts behaviours into one list per tick phase and runs each list on demand. New behaviours also
 * pass through a waiting queue, which WakeAndStart empties, and the Run methods skip whatever is
 * not both live and started. Lists are walked by index, so a step may add entries during a pass.
 * DropDestroyed removes entries and so must not run inside such a pass.
 */
namespace Vorbelin.Platform;

/// <summary>Who takes part in each phase of a tick, in the order of the scene file.</summary>
sealed class Schedule(Simulation simulation)
{
    readonly List<Behaviour> waiting = [];
    readonly List<Behaviour> physicsSteps = [];
    readonly List<Behaviour> frames = [];
    readonly List<Behaviour> guis = [];
    readonly List<Motion> motions = [];

    /// <summary>
    /// A behaviour can join several lists: flags of 3 put it in both physicsSteps and frames.
    /// Pointer and contact flags put it in none.
    /// </summary>
    public void Add(Behaviour behaviour)
    {
        var phases = behaviour.Entry.Members.Phases;
        if (phases.HasFlag(Phases.PhysicsStep)) physicsSteps.Add(behaviour);
        if (phases.HasFlag(Phases.Frame)) frames.Add(behaviour);
        if (phases.HasFlag(Phases.Gui)) guis.Add(behaviour);
    }

    public void Add(Motion motion) => motions.Add(motion);

    public void Queue(Behaviour behaviour) => waiting.Add(behaviour);

    /// <summary>Wakes, then starts, what became active or enabled, and then whatever those steps switched on in turn.</summary>
    public void WakeAndStart()
    {
        while (waiting.Count > 0)
        {
            // Count is read anew each time, so what a Wake queues is woken in this same pass,
            // before any Start.
            for (var index = 0; index < waiting.Count; index++)
            {
                var behaviour = waiting[index];
                if (behaviour.Woken || !behaviour.Node.IsActiveInScene) continue;
                behaviour.Woken = true;
                simulation.Guard(behaviour, 0, static (self, _) => self.Wake());
            }

            var batch = waiting.ToArray();
            // Clearing before the starts leaves the queue to what they add, which the outer loop
            // takes next. Whatever was inactive or not live is dropped here too, and needs another
            // Queue call.
            waiting.Clear();
            Array.Sort(batch, static (a, b) => a.Serial - b.Serial);
            foreach (var behaviour in batch)
            {
                if (behaviour.Started || !behaviour.Woken || !behaviour.IsLive) continue;
                // Set before the call, so a behaviour queued twice starts once.
                behaviour.Started = true;
                simulation.Guard(behaviour, 0, static (self, _) => self.Start());
            }
        }
    }

    public void RunPhysicsSteps() => RunEach(physicsSteps, 0, static (self, _) => self.PhysicsStep());

    public void RunFrames() => RunEach(frames, 0, static (self, _) => self.Frame());

    public void RunGui(Gui gui) => RunEach(guis, gui, static (self, gui) => self.DrawGui(gui.WithDefaults()));

    public void RunMotions()
    {
        for (var index = 0; index < motions.Count; index++)
            if (motions[index].IsLive) motions[index].Advance();
    }

    public void DropDestroyed()
    {
        physicsSteps.RemoveAll(IsGone);
        frames.RemoveAll(IsGone);
        guis.RemoveAll(IsGone);
        motions.RemoveAll(IsGone);
    }

    /// <summary>
    /// Disabled behaviours stay listed, as only destruction removes them.
    /// </summary>
    static bool IsGone(Component component) => component.Node.IsDestroyed;

    void RunEach<T>(List<Behaviour> behaviours, T argument, Action<Behaviour, T> step)
    {
        for (var index = 0; index < behaviours.Count; index++)
            if (behaviours[index] is { IsLive: true, Started: true } behaviour) simulation.Guard(behaviour, argument, step);
    }
}

[Flags]
enum Phases
{
    None = 0, PhysicsStep = 1, Frame = 2, Gui = 4, Pointer = 8,
    Touched = 16, Collided = 32, Touched3D = 64, ContactLasts = 128, ContactEnded = 256,
    /// <summary>
    /// HasFlag with this asks for all five bits; test for any one with a bitwise and.
    /// </summary>
    Contact = Touched | Collided | Touched3D | ContactLasts | ContactEnded,
}
