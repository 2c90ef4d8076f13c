namespace Vorbelin.Playtesting;

/// <summary>The real game with no player and no window, on a save that lives in memory.</summary>
sealed class Playtest
{
    const int DragTicks = 10;

    static readonly Lazy<Content> Shipped = new(LoadContent);

    readonly int seed;

    /// <summary>Stands before its first tick, on the first scene of the build unless another is given.</summary>
    public Playtest(
        int seed = 1, TextWriter? log = null, SceneBlueprint? scene = null, Content? content = null,
        params (string Key, int Value)[] save)
    {
        (this.seed, Host) = (seed, new(log));
        foreach (var (key, value) in save) Save.Set(key, value);
        Game = new(content ?? Content, Save, Host, seed, scene);
    }

    public static Content Content => Shipped.Value;

    /// <summary>
    /// The scene, prefab and animation files as they stand in the checkout that the tool was built in or is run from, so
    /// that a change to them needs no build. Pictures and sounds are always those of the last build. Away from a
    /// checkout, as when published, it is the copy beside the tool.
    /// </summary>
    public static Content LoadContent() =>
        Checkout() is { } root ? GameContent.LoadScenesFrom(Path.Combine(root, "content")) : GameContent.Load();

    /// <summary>The nearest folder above the tool, or else above the working folder, with the solution and content.</summary>
    public static string? Checkout() => new[] { AppContext.BaseDirectory, Environment.CurrentDirectory }
        .SelectMany(start => Folders(new DirectoryInfo(start)))
        .FirstOrDefault(folder => File.Exists(Path.Combine(folder, "Vorbelin.slnx"))
            && File.Exists(Path.Combine(folder, "content", "build.yaml")));

    static IEnumerable<string> Folders(DirectoryInfo? folder)
    {
        for (; folder is not null; folder = folder.Parent) yield return folder.FullName;
    }

    public Simulation Game { get; private set; }
    public Store Save { get; } = new();
    public TestHost Host { get; }

    /// <summary>The names of the sounds that were started so far, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Stands in for each plain tick, for those who watch or time them.</summary>
    public Action<Simulation> RunTick { get; set; } = game => game.Tick();

    public string Scene => Game.Scenes.Name;
    public Node Character => Need($"tag:{Tags.Player}");
    public Camera Camera => Game.Stage.MainCamera ?? throw new PlaytestException($"{Scene} has no main camera");

    /// <summary>A game that has run the first tick of a scene.</summary>
    public static Playtest Start(string scene, params (string Key, int Value)[] save) => Start(SceneCalled(scene), save);

    /// <summary>A game that has run the first tick of a small scene of these objects, with a camera at (0, 0, -100).</summary>
    public static Playtest Fixture(string objects, params (string Key, int Value)[] save) => Start(Compose(objects), save);

    public static SceneBlueprint Compose(string objects) =>
        Content.Compose("fixture", $"objects:\n{objects}\n- {{name: Camera, tag: MainCamera, z: -100, camera: }}");

    public static SceneBlueprint SceneCalled(string name) =>
        Content.Scene(name) ?? throw new PlaytestException($"the build has no scene \"{name}\"");

    public void Tick(int ticks = 1)
    {
        for (var tick = 0; tick < ticks; tick++)
        {
            Host.RealTime += Clock.Step;
            RunTick(Game);
            for (var index = 0; index < Game.Sounds.Count; index++)
                if (Game.Sounds[index] is { Action: not SoundAction.Adjust, Sound: { } sound }) Heard.Add(sound.Name);
        }
    }

    public void Wait(float seconds) => Tick((int)float.Round(seconds * Simulation.TicksPerSecond));

    /// <summary>Runs until something holds, and fails if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 30)
    {
        for (var tick = 0; !condition(); tick++)
        {
            if (tick >= seconds * Simulation.TicksPerSecond)
                throw new PlaytestException($"still waiting after {seconds} s in {Scene}");
            Tick();
        }
    }

    /// <summary>Loads a scene and runs its first tick.</summary>
    public void Load(string scene) => Load(SceneCalled(scene));

    public void Load(SceneBlueprint scene)
    {
        Game.Load(scene);
        Tick();
    }

    /// <summary>
    /// Quits and starts again on the same save: before the first tick of the build, or after the first of a scene.
    /// </summary>
    public void Restart(string? scene = null)
    {
        Game = new(Game.Content, Save, Host, seed, scene is null ? null : SceneCalled(scene));
        if (scene is not null) Tick();
    }

    /// <summary>An active object, by its name, by tag:TAG or by with:BEHAVIOUR.</summary>
    public Node? Find(string description) => description.Split(':', 2) switch
    {
        ["tag", var tag] => Game.Stage.FindTagged(tag),
        ["with", var behaviour] =>
            Game.Stage.Nodes.FirstOrDefault(node => node.IsActiveInScene && node.BehaviourNamed(behaviour) is not null),
        _ => Game.Stage.Find(description),
    };

    public Node Need(string description) =>
        Find(description) ?? throw new PlaytestException($"{Scene} has no active object {description}");

    /// <summary>A shared value, as CLASS.NAME.</summary>
    public object? Peek(string name) => Content.Catalogue.Peek(Game.Shared, name);

    public T State<T>() where T : SharedState, new() => Game.Shared.Get<T>();

    public T State<T>(IKind kind) where T : SharedState => Game.Shared.Get<T>(kind);

    public Vector2 OnScreen(string description) => Camera.ScreenPointOf(Need(description).Position);

    public void Press(Vector2 screen) => Send(InputEvent.Press(Control.Pointer, screen));

    public void Move(Vector2 screen) => Send(InputEvent.Move(screen));

    public void Release() => Send(InputEvent.Release(Control.Pointer, Game.Input.PointerPosition));

    public void Send(InputEvent input)
    {
        Game.Send(input);
        Tick();
    }

    public void Tap(string description) => Tap(OnScreen(description));

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    public void Drag(string description, Vector2 pixels) => Drag(OnScreen(description), pixels);

    public void Drag(Vector2 from, Vector2 pixels)
    {
        Press(from);
        for (var tick = 1; tick <= DragTicks; tick++) Move(from + pixels * tick / DragTicks);
        Release();
    }

    public void Hit(Control key)
    {
        Send(InputEvent.Press(key));
        Send(InputEvent.Release(key));
    }

    public void Escape() => Hit(Control.Back);

    /// <summary>Moves an object, at rest, to a point of the world.</summary>
    public void Place(string description, Vector2 point)
    {
        var node = Need(description);
        node.PutAt(point);
        node.Maybe<Body3D>()?.Velocity = Vector3.Zero;
    }

    /// <summary>Puts the character onto an object for a tick.</summary>
    public void Touch(string description)
    {
        Place($"tag:{Tags.Player}", Need(description).Place);
        Tick();
    }

    /// <summary>Runs an operation of an object's behaviour as a button would: in the pointer phase of one tick.</summary>
    public void Call(string description, string operation)
    {
        var node = Need(description);
        Behaviour?[] candidates = description.StartsWith("with:")
            ? [node.BehaviourNamed(description[5..])]
            : [.. node.All<Behaviour>()];
        var behaviour = Array.Find(candidates, candidate => candidate!.Offers(operation))
            ?? throw new PlaytestException($"{description} has no operation {operation}");
        Game.Pointer.Post(() => behaviour.TryCall(operation));
        Tick();
    }

    /// <summary>Draws the screen at half its logical size, as a small window shows it.</summary>
    public void Shot(string file) => Screenshot.Save(Game, Game.Screen.Width / 2, Game.Screen.Height / 2, file);

    static Playtest Start(SceneBlueprint scene, (string, int)[] save)
    {
        var playtest = new Playtest(scene: scene, save: save);
        playtest.Tick();
        return playtest;
    }
}
