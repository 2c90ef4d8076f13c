namespace Vorbelin.Platform;

/// <summary>One running game: a pure function of content, save, seed and input that puts out pictures and sounds.</summary>
public sealed class Simulation
{
    public const int TicksPerSecond = 60;

    readonly List<SoundEvent> sounds = [];
    readonly List<string> faults = [];
    readonly Painter painter;
    readonly DrawList farewell = new();
    int serials;
    bool sceneIsFresh, farewellIsDrawn, isWatched, loadWaits;

    /// <summary>Stands before its first tick, on the first scene of the build or on the one given.</summary>
    public Simulation(Content content, Store save, IHost host, int seed, SceneBlueprint? firstScene = null)
    {
        (Content, Save, Host, Dice) = (content, save, host, new(seed));
        (Scenes, Schedule, Steps, Physics, Pointer) = (new(this), new(this), new(this), new(this), new(this));
        (Gui, painter) = (new(Input), new(this));
        if (firstScene is null) Scenes.Load(0);
        else Scenes.Load(firstScene);
        LoadRequestedScene();
    }

    public Content Content { get; }
    public Store Save { get; }
    public IHost Host { get; }
    public Dice Dice { get; }
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics { get; }
    public Clock Clock { get; } = new();
    public Stage Stage { get; } = new();
    public Screen Screen { get; } = new();
    public PlayerInput Input { get; } = new();
    public SharedStates Shared { get; } = new();
    public Gui Gui { get; }
    public Pointer Pointer { get; }

    /// <summary>What the mixer has to do for the last tick.</summary>
    public IReadOnlyList<SoundEvent> Sounds => sounds;

    /// <summary>What went wrong without stopping the game, such as a missing reference, each said once.</summary>
    public IReadOnlyList<string> Faults => faults;

    public int SceneLoads { get; private set; }

    /// <summary>
    /// Set by a host that goes on drawing while a scene is read. A tick then ends before a load whose scene is still being
    /// read, and <see cref="TryFinishLoad"/> makes the load once it has been. Either way the game plays the same.
    /// </summary>
    public bool ReadsScenesAside { get; set; }

    /// <summary>Whether the last tick asked for a scene that is still being read.</summary>
    public bool IsReadingScene => loadWaits && Scenes.IsReading;

    /// <summary>Whether the last tick asked for a scene that is not made yet: it is being read, or it waits for
    /// <see cref="TryFinishLoad"/>.</summary>
    public bool WaitsForScene => loadWaits;
    public bool QuitRequested { get; internal set; }

    internal Schedule Schedule { get; }
    internal TimedSteps Steps { get; }

    public void Send(InputEvent input) => Input.Queue(input);

    public void Tick()
    {
        // A host that did not wait for the scene to be read has it now.
        if (loadWaits) LoadRequestedScene();

        sounds.Clear();
        sceneIsFresh = farewellIsDrawn = false;
        Clock.Advance();
        Input.Advance();
        if (Stage.MainCamera is { } camera) camera.EarlierSize = camera.Size;

        Schedule.WakeAndStart();
        if (Clock.Delta > 0 && Clock.Scale > 0)
        {
            Schedule.RunPhysicsSteps();
            Physics.Step();
        }
        Pointer.Advance();
        Steps.RunDue();
        Schedule.RunFrames();
        Schedule.RunMotions();
        Gui.BeginTick();
        Schedule.RunGui(Gui);
        if (Stage.RemoveDoomed()) Schedule.DropDestroyed();

        // A pause that begins in a scene's last tick would go on in the next scene, without the panel that ends it.
        if (Scenes.IsLeaving)
        {
            Clock.UndoFreshStop();
            // What the scene drew in its last tick, such as a word that it is loading, stays up until the next one draws.
            if (isWatched) painter.DrawScreen(farewell, 1);
            farewellIsDrawn = isWatched;
        }
        if (Scenes.IsReading) loadWaits = true;
        else LoadRequestedScene();
    }

    /// <summary>Makes the load that the last tick asked for, once its scene has been read.</summary>
    /// <returns>False while the scene is still being read.</returns>
    public bool TryFinishLoad()
    {
        if (Scenes.IsReading) return false;
        if (loadWaits) LoadRequestedScene();
        return true;
    }

    /// <summary>Replaces the scene at once, between two ticks.</summary>
    public void Load(SceneBlueprint scene)
    {
        Scenes.Load(scene);
        LoadRequestedScene();
    }

    /// <summary>Draws the screen as it is part of the way, from 0 to 1, between the last two ticks.</summary>
    public void Draw(DrawList list, float between)
    {
        // Until its first tick a scene shows what its starts are about to hide, so the last picture stays up.
        (isWatched, farewell.PixelScale) = (true, list.PixelScale);
        if (!sceneIsFresh) painter.DrawScreen(list, between);
        else if (farewellIsDrawn) list.CopyFrom(farewell);
        else if (list.Quads.IsEmpty) painter.DrawScreen(list, between);
    }

    /// <summary>Draws a piece of the world, without what the camera carries.</summary>
    public void DrawWorld(DrawList list, Rect area, float pixelsPerUnit) => painter.DrawWorld(list, area, pixelsPerUnit);

    internal int NextSerial() => ++serials;

    internal void Emit(SoundEvent sound) => sounds.Add(sound);

    internal void PlayOnce(Sound? sound, Node at)
    {
        var source = at.Maybe<SoundSource>();
        if (sound is null || source?.Audibility == 0) return;
        Emit(new(SoundAction.PlayOnce, source?.Serial ?? 0, sound, source?.Volume * source?.Audibility ?? 1, source?.Pitch ?? 1));
    }

    internal void Fault(string what)
    {
        var line = $"{Scenes.Name}: {what}";
        if (faults.Contains(line)) return;
        faults.Add(line);
        Host.Log(line);
    }

    /// <summary>Runs one step of a behaviour. A missing reference ends the step and nothing else.</summary>
    internal void Guard<T>(Behaviour behaviour, T argument, Action<Behaviour, T> step)
    {
        try
        {
            step(behaviour, argument);
        }
        catch (MissingReferenceException missing)
        {
            Fault($"{behaviour.Node.Path}: {behaviour.ClassName}: {missing.Message}");
        }
    }

    void LoadRequestedScene()
    {
        loadWaits = false;
        if (Scenes.TakeRequest() is not { } scene) return;

        Stage.Clear();
        Schedule.DropDestroyed();
        Steps.DropOrphans();
        Physics.BeginScene();
        Shared.ResetForLoad();
        Pointer.LetGo();
        Input.BeginScene();
        Gui.BeginScene();

        scene.Objects.Build(this, home: null, placement: null);
        SceneLoads++;
        sceneIsFresh = true;
        Host.Log($"scene {scene.Name}");
    }
}
