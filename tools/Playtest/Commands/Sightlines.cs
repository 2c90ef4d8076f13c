namespace Vorbelin.Playtesting;

/// <summary>
/// Watches the screen as drawn and finds what a player cannot read whole: a hint that the screen's edge cuts or the HUD
/// covers where the player meets it, or whose words run out of its bubble; in a menu, a button or counter that the edge cuts.
/// </summary>
/// <remarks>
/// A player stops on the ledges along the way and looks about once the camera has come to rest. So a hint is read from the
/// stand nearest to it, where it must show whole and clear of the HUD; and from every stand before it has first shown so,
/// the HUD must cover no part of it that is in view, for that is where the player meets it. The stands are the fixed ledges
/// below the autopilot's way. A hint seen from no stand is judged in the view that showed the most of it, and of those the
/// one where the character was nearest to it. The HUD is what the camera carries over the play (counters, buttons, the jar
/// bar), less the panels that stop the play and cover it on purpose.
/// </remarks>
sealed class Sightlines(Playtest playtest)
{
    public const string HintName = "Hint";

    // Pictures have soft rims, and a touch at the very edge hides no letter.
    const float Slack = 6;

    const float HalfSeen = 0.5f;
    const string Under = "lies under the HUD's ";
    const float Whole = 0.999f;

    // The ledges that a player would stop on along the way lie below it, no further than a high jump.
    const float FallToLedge = 9;
    const float CharacterRadius = 0.7f;

    // Further than this from where it was first seen, a moving ground is on its way somewhere.
    const float SwayingDistance = 1.5f;

    // The panels that the HUD opens over a stopped or ended play.
    static readonly HashSet<string> Panels = ["Shade", "Open", "Result", "CrashGates"];

    readonly DrawList list = new() { Drawers = [] };

    // Which hints were seen whole and clear from a stand, what of the HUD covered them from the stands before, where they
    // were seen from the stand nearest to them, and where they were seen best of all.
    readonly HashSet<Node> readAtRest = [];
    readonly Dictionary<(Node Hint, string Fault), (float By, Vector2 Stand)> beforeRead = [];
    readonly Dictionary<Node, Meeting> nearestAtRest = [];
    readonly Dictionary<Node, Meeting> best = [];
    readonly List<string> menuFaults = [];
    readonly Dictionary<Node, Vector2> firstPlaces = [];
    Vector2 restingLedge;

    /// <summary>Looks at the play as it now stands on the screen, and as it would stand if the character stopped here.</summary>
    public void LookAtPlay()
    {
        var hints = playtest.Game.Stage.Nodes.Where(node => node.Name == HintName && node.IsActiveInScene).ToList();
        var character = playtest.Find($"tag:{Tags.Player}");
        if (hints is [] || playtest.Game.Clock.Scale == 0) return;
        var drawn = Draw();
        var hud = Hud(drawn);
        var resting = character is null ? null : RestingView(character);
        foreach (var hint in hints)
        {
            if (RectOf(hint, drawn) is not { } rect) continue;
            var distance = character is null
                ? Vector2.Distance(rect.Centre, list.Viewport.Centre)
                : Vector2.Distance(character.Position.XY, hint.Position.XY);
            var wordsOutside = WordsOutside(hint, drawn);
            var now = new Meeting(rect, Seen(rect), distance, hud, wordsOutside, PixelsPerUnit(playtest.Camera.Size));
            if (!best.TryGetValue(hint, out var before) || now.IsBetterThan(before)) best[hint] = now;

            if (resting is not var (place, restingSize)) continue;
            var restingRect = place(rect);
            if (Seen(restingRect) <= 0) continue;
            var atRest = now with
            {
                Rect = restingRect,
                Seen = Seen(restingRect),
                PixelsPerUnit = PixelsPerUnit(restingSize),
                Stand = restingLedge,
            };
            if (!readAtRest.Contains(hint))
            {
                if (!FaultsAt(atRest).Any()) readAtRest.Add(hint);
                foreach (var (fault, by) in FaultsAt(atRest).Where(fault => fault.Fault.StartsWith(Under, StringComparison.Ordinal)))
                    if (!beforeRead.TryGetValue((hint, fault), out var worst) || by > worst.By) beforeRead[(hint, fault)] = (by, restingLedge);
            }
            if (atRest.Seen >= HalfSeen && (!nearestAtRest.TryGetValue(hint, out var nearest) || distance < nearest.Distance))
                nearestAtRest[hint] = atRest;
        }
    }

    /// <summary>
    /// Where the character would stand if it came down here: on the ground below it, if that is near and stays about its
    /// place. What travels, a lift, a cog or a rocket, carries the view along, and nobody stops there to look about; what
    /// only nods or sways, or waits to set off, is a place to stand.
    /// </summary>
    Vector2? StandingPlace(Node character)
    {
        var ground = playtest.Game.Physics.Cast(character.Place, -Vector2.UnitY, FallToLedge);
        return ground is { Node.Tag: Tags.Ground or Tags.FullRearm, Normal.Y: > 0.7f } hit && !Travels(hit.Node)
            ? hit.Point.XY + new Vector2(0, CharacterRadius)
            : null;
    }

    bool Travels(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Maybe<Body>() is not null)
            {
                var start = firstPlaces.TryGetValue(at, out var known) ? known : firstPlaces[at] = at.Place;
                if (Vector2.Distance(start, at.Place) > SwayingDistance) return true;
            }
        return false;
    }

    /// <summary>
    /// Where on the screen a rectangle drawn now would lie once the character stood on the ledge below it and the camera
    /// had come to rest, or null where there is no such ledge or the camera is no plain follower. What the camera carries
    /// keeps its place on the screen.
    /// </summary>
    (Func<Rect, Rect> Place, float Size)? RestingView(Node character)
    {
        if (StandingPlace(character) is not { } standing) return null;
        restingLedge = standing;
        var camera = playtest.Game.Stage.MainCamera;
        var rig = character.All<CameraRig>().FirstOrDefault(rig => rig.IsLive && rig.Steered == camera);
        if (camera is not { IsOrthographic: true } || rig is null) return null;
        var settings = rig.Settings;
        var (from, size) = (camera.Node.Place, camera.Size);
        var followed = standing + settings.Offset;
        var to = settings.Follows
            ? new Vector2(settings.PinsX ? settings.PinnedX : followed.X, settings.PinsY ? settings.PinnedY : followed.Y)
            : from;
        var restingSize = settings.Follows && settings.Zoom > 0 ? settings.Zoom : size;
        var centre = camera.PixelRect.Centre;
        var unit = camera.PixelRect.Height / (2 * restingSize);
        return (rect =>
        {
            // From the screen back into the world, then onto the screen of the resting camera.
            Vector2 Moved(Vector2 point) =>
                centre + (point - centre) * (size / restingSize) + (from - to) * new Vector2(unit, -unit);
            return Rect.Between(Vector2.Min(Moved(rect.Min), Moved(rect.Max)), Vector2.Max(Moved(rect.Min), Moved(rect.Max)));
        }, restingSize);
    }

    /// <summary>Looks at a menu as it now stands: every button and counter lies whole on the screen or wholly off it.</summary>
    public void LookAtMenu()
    {
        var drawn = Draw();
        foreach (var node in playtest.Game.Stage.Nodes.Where(IsButtonOrCounter))
            if (RectOf(node, drawn) is { } rect && Seen(rect) is > 0 and < 1)
                menuFaults.Add($"{playtest.Scene}: {Describe(node)} is cut by the {EdgeCutting(rect)} of the screen");
    }

    public IEnumerable<string> Faults()
    {
        foreach (var (hint, seenBest) in best)
        {
            var faults = !nearestAtRest.TryGetValue(hint, out var nearest)
                ? FaultsAt(seenBest).Select(fault => $"{fault.Fault}{By(fault.By)}")
                : beforeRead.Where(fault => fault.Key.Hint == hint)
                    .Select(fault => $"{fault.Key.Fault}{By(fault.Value.By)} as it comes into view from {Show(fault.Value.Stand)}")
                    .Concat(FaultsAt(nearest).Select(fault => $"{fault.Fault}{By(fault.By)} from {Show(nearest.Stand)}, nearest to it"));
            foreach (var fault in faults) yield return $"{playtest.Scene}: the hint \"{Words(hint)}\" ({hint.WrittenAt}) {fault}";
        }
        foreach (var fault in menuFaults.Distinct()) yield return fault;
    }

    /// <summary>What is wrong with a hint in one view, with how far it would have to move, in units of the world.</summary>
    IEnumerable<(string Fault, float By)> FaultsAt(Meeting view)
    {
        if (view.Seen < Whole)
            yield return ($"is cut by the {EdgeCutting(view.Rect)} of the screen", Outside(view.Rect) / view.PixelsPerUnit);
        foreach (var (part, rect) in view.Hud)
            if (Overlap(rect, view.Rect) is { Width: > Slack, Height: > Slack } under)
                yield return ($"{Under}{part}", float.Min(under.Width, under.Height) / view.PixelsPerUnit);
        if (view.WordsOutside) yield return ("has words outside its bubble", 0);
    }

    static string By(float units) => units > 0 ? FormattableString.Invariant($" by {units:0.0}") : "";

    static string Show(Vector2 point) => FormattableString.Invariant($"({point.X:0.0}, {point.Y:0.0})");

    /// <summary>How far it reaches past the edge that cuts it, in pixels.</summary>
    float Outside(Rect rect)
    {
        var view = list.Viewport;
        return float.Max(
            float.Max(view.X - rect.X, rect.Max.X - view.Max.X), float.Max(view.Y - rect.Y, rect.Max.Y - view.Max.Y));
    }

    IReadOnlyList<(Node Node, Rect Rect)> Draw()
    {
        playtest.Game.Draw(list, 1);
        var drawn = new List<(Node, Rect)>(list.Quads.Length);
        for (var index = 0; index < list.Quads.Length; index++)
            if (list.Drawers![index] is { } visual) drawn.Add((visual.Node, Bounds(list.Quads[index])));
        return drawn;
    }

    /// <summary>The parts of the HUD that are on the screen, each named as "Wallet/Coins", with what they cover.</summary>
    List<(string Part, Rect Rect)> Hud(IReadOnlyList<(Node Node, Rect Rect)> drawn)
    {
        var hud = playtest.Game.Stage.MainCamera?.Node.Children.FirstOrDefault(child => child.Name == "Hud");
        var parts = new Dictionary<string, Rect>();
        foreach (var (node, rect) in drawn)
        {
            if (hud is null || PathBelow(hud, node) is not [var top, .. var rest] || Panels.Contains(top.Name)) continue;
            if (top.Name == "Pause" && rest is [{ Name: not "Play" }, ..]) continue;
            var name = rest is [var second, ..] ? $"{top.Name}/{second.Name}" : top.Name;
            parts[name] = parts.TryGetValue(name, out var known) ? Union(known, rect) : rect;
        }
        return [.. parts.Select(part => (part.Key, part.Value))];
    }

    /// <summary>The objects from just below an ancestor down to a node; empty if it is not below it.</summary>
    static List<Node> PathBelow(Node ancestor, Node node)
    {
        var path = new List<Node>();
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor) return path;
            path.Insert(0, at);
        }
        return [];
    }

    static Rect? RectOf(Node node, IReadOnlyList<(Node Node, Rect Rect)> drawn)
    {
        Rect? all = null;
        foreach (var (drawer, rect) in drawn)
            if (drawer == node || PathBelow(node, drawer) is [_, ..]) all = all is { } some ? Union(some, rect) : rect;
        return all;
    }

    /// <summary>Whether the words below a hint reach out of the bubble that the hint itself draws.</summary>
    static bool WordsOutside(Node hint, IReadOnlyList<(Node Node, Rect Rect)> drawn)
    {
        Rect? bubble = null;
        foreach (var (drawer, rect) in drawn)
            if (drawer == hint) bubble = bubble is { } some ? Union(some, rect) : rect;
        return bubble is { } inside && drawn.Any(item => item.Node.Maybe<Text>() is not null
            && PathBelow(hint, item.Node) is [_, ..] && Overlap(item.Rect, inside) is var within
            && (item.Rect.Width - within.Width > Slack || item.Rect.Height - within.Height > Slack));
    }

    /// <summary>How much of it the screen shows, from 0 to 1.</summary>
    float Seen(Rect rect) => Area(Overlap(rect, list.Viewport)) / float.Max(Area(rect), 1e-3f);

    string EdgeCutting(Rect rect)
    {
        var view = list.Viewport;
        return rect.X < view.X ? "left edge" : rect.Max.X > view.Max.X ? "right edge" : rect.Y < view.Y ? "top" : "bottom";
    }

    static bool IsButtonOrCounter(Node node) =>
        node.IsActiveInScene && (node.Maybe<Button>() is not null
            || (node.Name is "Count" && node.Parent?.Children.Any(child => child.Name == "Icon") == true));

    static string Describe(Node node) =>
        node.Maybe<Button>() is not null
            ? $"button {node.Name} ({node.WrittenAt})"
            : $"counter {node.Parent!.Name} ({node.Parent.WrittenAt})";

    static string Words(Node hint) =>
        string.Join(' ', hint.SelfAndDescendants().SelectMany(node => node.All<Text>()).Select(text => text.Value))
            .ReplaceLineEndings(" ");

    float PixelsPerUnit(float cameraSize) => list.Viewport.Height / (2 * cameraSize);

    static Rect Bounds(in Quad quad) => Rect.Between(
        Vector2.Min(Vector2.Min(quad.TopLeft, quad.TopRight), Vector2.Min(quad.BottomRight, quad.BottomLeft)),
        Vector2.Max(Vector2.Max(quad.TopLeft, quad.TopRight), Vector2.Max(quad.BottomRight, quad.BottomLeft)));

    static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The part that two share; with no width or no height where they do not meet.</summary>
    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    static float Area(Rect rect) => rect.Width * rect.Height;

    readonly record struct Meeting(
        Rect Rect, float Seen, float Distance, List<(string Part, Rect Rect)> Hud, bool WordsOutside, float PixelsPerUnit,
        Vector2 Stand = default)
    {
        // A sliver of difference in what is seen is no better view.
        public bool IsBetterThan(Meeting other) =>
            float.Abs(Seen - other.Seen) > 0.005f ? Seen > other.Seen : Distance < other.Distance;
    }
}
