namespace Vorbelin.Playtesting;

/// <summary>The level that is running, as far as a player needs to know it: its exit, its pickups and its stars.</summary>
sealed class Level
{
    // What has been picked up flies off toward the HUD, far in front of the level.
    const float NearestZ = -40;

    readonly Playtest playtest;
    readonly int visit;
    readonly Node[] anchors;
    readonly LevelGate.Kind? gate;
    readonly StarAward.Kind? award;

    public Level(Playtest playtest)
    {
        (this.playtest, visit, Name) = (playtest, playtest.Game.SceneLoads, playtest.Scene);
        Character = Stage.FindTagged(Tags.Player) ?? throw new PlaytestException("it is no level, for it has no character");
        anchors = [.. Character.Children.Where(child => child.Tag == Tags.PlayerAnchor)];
        foreach (var anchor in anchors) playtest.Game.Physics.Follow(anchor);
        var behaviours = Stage.Nodes.SelectMany(node => node.All<Behaviour>()).ToList();
        Exit = behaviours.Find(behaviour => behaviour is LevelGate or WinTrigger or StoryExit)?.Node
            ?? Stage.Find("Exit") ?? throw new PlaytestException("it has no exit");
        gate = Exit.Maybe<LevelGate>() is { } exit ? LevelGate.Kinds.Named(exit.ClassName) : null;
        award = behaviours.Find(behaviour => behaviour is StarAward) is { } stars ? StarAward.Kinds.Named(stars.ClassName) : null;

        // In the main series no coin counts toward the goal, so the third star is only there where the goal is none.
        MostStars = award is null ? 0
            : CountsPickups || award.CoinGoal == 0 || behaviours.Exists(behaviour => behaviour is CoinGoalKeeper) ? 3 : 2;
    }

    public string Name { get; }
    public Node Character { get; }
    public Node Exit { get; }
    public int MostStars { get; }
    public int Stars => award?.StarKeys.Count(playtest.Save.IsSet) ?? 0;

    /// <summary>Whether coins and heart-star jars earn stars here.</summary>
    public bool CountsPickups => award?.Level is not null;

    /// <summary>Another scene has loaded, or this one again.</summary>
    public bool IsLeft => playtest.Game.SceneLoads != visit;

    /// <summary>The whole of the character is on the screen, not only its middle.</summary>
    public bool IsInView
    {
        get
        {
            var (screen, shape) = (Rect.Between(default, playtest.Game.Screen.Size), Character.Get<Collider>().Shape);
            return screen.Contains(playtest.Camera.ScreenPointOf(new(shape.Min, Character.Position.Z)))
                && screen.Contains(playtest.Camera.ScreenPointOf(new(shape.Max, Character.Position.Z)));
        }
    }
    public bool IsInExit => IsTouching(Exit) || (gate is not null && !Exit.Get<Collider>().Enabled);
    public bool IsFinished => IsLeft || (gate is not null && playtest.State<GateState>(gate).Finished);

    public IEnumerable<Node> Pickups => Things.Where(node => node.Tag == Tags.Coin || node.Maybe<StarJar>() is not null);

    /// <summary>Which star conditions are not met.</summary>
    public string Shortfall => award is null || playtest.State<StarProgress>(award) is not { } progress ? ""
        : CountsPickups ? $" ({progress.CoinsLeft} coins short of the goal{(progress.HeartFlag ? "" : ", too few star jars")})"
        : progress.HeartFlag ? " (a life was lost)" : "";

    Stage Stage => playtest.Game.Stage;
    IEnumerable<Node> Things => playtest.Game.Physics.LiveColliders.Select(collider => collider.Node).Distinct().Where(LiesAbout);

    public static bool LiesAbout(Node node) =>
        node.Position.Z > NearestZ && node.All<Collider>().Any(collider => collider.IsLive);

    /// <summary>Some triggers answer only to what is inside the character, so a graze does not count.</summary>
    public bool IsTouching(Node node)
    {
        foreach (var (other, kind) in playtest.Game.Physics.ContactsOf(node))
            if (kind == ContactKind.Collision ? other == Character : anchors.Contains(other) && !HasSolid(node)) return true;
        return false;
    }

    /// <summary>Whether the character stands on the ledge whose top the point marks, or on which the point stands.</summary>
    public bool StandsOnLedgeAt(Vector2 point)
    {
        foreach (var (other, kind) in playtest.Game.Physics.ContactsOf(Character))
            if (kind == ContactKind.Collision && other.All<Collider>().Any(collider => Holds(collider, point))) return true;
        return false;
    }

    bool Holds(Collider collider, Vector2 point)
    {
        var shape = collider.Shape;
        var underfoot = !collider.IsTrigger && shape.DistanceTo(Character.Place, out var outward) < 1 && outward.Y > 0.5f;
        return underfoot && point.X >= shape.Min.X && point.X <= shape.Max.X && point.Y - shape.Max.Y is >= -0.2f and <= 1;
    }

    public static Vector2 MiddleOf(Node node) =>
        node.Maybe<Collider>()?.Shape is { } shape ? (shape.Min + shape.Max) / 2 : node.Place;

    public static bool HasSolid(Node node) =>
        node.All<Collider>().Any(collider => collider is { IsLive: true, IsTrigger: false });

    /// <summary>The first part of an object that can be touched.</summary>
    public Node? Find(string description) => playtest.Find(description)?.SelfAndDescendants().FirstOrDefault(LiesAbout);

    /// <summary>The nearest thing to a point that is worth touching. What acts or moves comes before plain ground.</summary>
    public Node? Near(Vector2 point) => Things
        .Where(node => node != Character && node.Parent != Character && node.Tag is not (Tags.Coin or Tags.Deadly))
        .Where(node => node.Maybe<CameraZone>() is null && Vector2.Distance(MiddleOf(node), point) < 2)
        .MinBy(node => (node.Maybe<Behaviour>() is null && node.Maybe<Body>() is null, Vector2.Distance(MiddleOf(node), point)));
}
