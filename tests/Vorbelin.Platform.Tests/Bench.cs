/*
 * Turns YAML text into a running game without a window. The constructor writes the text to a
 * temporary folder, has Content read both scenes from it, builds the Simulation with the bench
 * itself as host, and deletes the folder. Tests then tick the game and send it input, and the
 * behaviours answer through Log, which collects their lines in Said for comparison.
 */
namespace Vorbelin.Platform.Tests;

/// <summary>A game of one small scene, made of the probes below and of prefabs given in place.</summary>
sealed class Bench : IHost
{
    public Bench(string objects, params (string File, string Text)[] files)
    {
        var folder = Directory.CreateTempSubdirectory("vorbelin-bench");
        try
        {
            (string, string)[] basics =
            [
                ("build.yaml", "scenes: [Test, Empty]\naliases: {Void: Empty}"),
                ("scenes/Test.yaml", $"objects:\n{objects}\n- {{name: Camera, tag: MainCamera, z: -100, camera: }}"),
                ("scenes/Empty.yaml", "objects: []"),
            ];
            foreach (var (file, text) in basics.Concat(files))
            {
                var path = Path.Combine(folder.FullName, file);
                // The file names contain subfolders, which do not exist yet in the fresh folder.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, text);
            }

            // Scene text can name only the behaviours listed here, so a new probe has to be added
            // to this list.
            var content = new Content(folder.FullName, new([typeof(Probe), typeof(PlayerProbe)]));
            Scenes = [content.Scene("Test")!, content.Scene("Empty")!];
            Game = new(content, new(), this, seed: 1);
        }
        finally
        {
            // Runs as well when the content is faulty and the constructor throws, which many of
            // the loading tests provoke on purpose.
            folder.Delete(recursive: true);
        }
    }

    public Simulation Game { get; }

    /// <summary>Held, so that they are not read again from the folder that is gone.</summary>
    public SceneBlueprint[] Scenes { get; }

    /// <summary>What the probes and the platform said, oldest first.</summary>
    public List<string> Said { get; } = [];

    public double RealTime => 0;

    /// <summary>
    /// Searches the current stage at each call, so after a load it finds the new scene's node.
    /// Throws if no node has the name, and takes the first if several do.
    /// </summary>
    public Node this[string name] => Game.Stage.Nodes.First(node => node.Name == name);

    public Bench Tick(int ticks = 1)
    {
        for (var tick = 0; tick < ticks; tick++) Game.Tick();
        return this;
    }

    /// <summary>
    /// Only queues the two events; nothing is heard until the game ticks. The release falls where
    /// the press did unless another point is given.
    /// </summary>
    public void Click(Vector2 down, Vector2? up = null)
    {
        Game.Send(InputEvent.Press(Control.Pointer, down));
        Game.Send(InputEvent.Release(Control.Pointer, up ?? down));
    }

    public void Log(string line)
    {
        // Drops the lines that begin with "scene ", so that tests can compare Said as a whole with
        // what the probes said.
        if (!line.StartsWith("scene ")) Said.Add(line);
    }

    public string? AddressOf(OutsidePage page) => null;

    public void OpenPage(OutsidePage page) { }
}

/// <summary>Says the events that it is told to listen for.</summary>
[Named("Probe")]
sealed class Probe : Behaviour
{
    /// <summary>
    /// The words that Say lets through. It is empty by default, so a plain Probe logs only when one
    /// of its operations is called.
    /// </summary>
    [Named("hears")] public string[] Hears { get; set; } = [];
    [Named("friend")] public Node? Friend { get; set; }
    [Named("copyOf")] public Template? Template { get; set; }

    public Action<Gui>? Draws { get; set; }

    [Named("Ping")] public void Ping() => Log($"{Node.Name} ping");

    [Named("Hurt")] public void Hurt(float amount) => Log($"{Node.Name} hurt {amount}");

    [Named("Visit")] public void Visit() => Log($"visits {Need(Friend, "friend").Name}");

    public void Begin(IEnumerable<Wait> step) => Run(step);

    protected internal override void Wake() => Say("wake");

    protected internal override void Start() => Say("start");

    protected internal override void PhysicsStep() => Say("physics");

    /// <summary>
    /// Asks for the press before the release, so if both fell in one frame they would be logged as
    /// down, then up.
    /// </summary>
    protected internal override void Frame()
    {
        Say("frame");
        if (Input.WasPressed(Control.Pointer)) Say("down");
        if (Input.WasReleased(Control.Pointer)) Say("up");
    }

    protected internal override void DrawGui(Gui gui)
    {
        Say("gui");
        Draws?.Invoke(gui);
    }

    protected internal override void Pressed() => Say("pressed");

    protected internal override void Released() => Say("released");

    protected internal override void Touched(Node other) => Say("touched", other);

    protected internal override void Touched3D(Node other) => Say("touched3d", other);

    protected internal override void Collided(Node other) => Say("collided", other);

    protected internal override void ContactLasts(Node other, ContactKind kind) => Say("stays", other);

    protected internal override void ContactEnded(Node other, ContactKind kind) => Say("left", other);

    void Say(string what, Node? other = null)
    {
        // The trim removes the space left over when there is no other node, giving "A down" rather
        // than "A down ".
        if (Hears.Contains(what)) Log($"{Node.Name} {what} {other?.Name}".TrimEnd());
    }
}

/// <summary>Says which contacts began, and acts on none but those with the player.</summary>
[Named("PlayerProbe")]
sealed class PlayerProbe : Behaviour
{
    /// <summary>
    /// Is compared with the tag of the other node, as with Hero in the trigger test, and lets the
    /// physics leave out other contacts.
    /// </summary>
    protected internal override string? ContactsFrom => "Player";

    protected internal override void Touched(Node other) => Log($"{Node.Name} touched {other.Name}");
}
