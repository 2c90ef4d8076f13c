/*
 * Draws a level from one game and lays over it what the autopilot recorded in another. Draw has
 * Beat play the level, sizes the area to hold both scenery and path, and then adds world, grid,
 * zones and play to one shared list, in that order, so that the marks lie over the scenery. The
 * drawing helpers take world positions, which Pixel converts at the end; lengths meant in pixels
 * are therefore divided by scale before they are added to a position.
 */
namespace Vorbelin.Playtesting;

/// <summary>
/// A whole level on one picture, with a grid, the camera zones, the route, and the autopilot's path and mishaps.
/// </summary>
sealed class Map
{
    const float LongestSide = 2400;
    const float MostPixelsPerUnit = 48;
    const float Border = 3.5f;

    static readonly Colour Ink = Colour.FromBytes(0x2b, 0x21, 0x40);
    static readonly Colour ZoneColour = Colour.FromBytes(0x40, 0xe0, 0xff);
    static readonly Colour RouteColour = Colour.FromBytes(0x70, 0xff, 0x70);
    static readonly Colour PathColour = Colour.FromBytes(0xff, 0x50, 0xd0);
    static readonly Colour MishapColour = Colour.FromBytes(0xff, 0x30, 0x30);

    readonly DrawList list = new() { PixelScale = 2 };
    readonly Rect area;
    readonly float scale;

    /// <summary>
    /// The longer side sets the scale: 100 units give 2400 / 100 = 24 pixels each, while 30 would
    /// give 80 and are held to 48.
    /// </summary>
    Map(Rect area) => (this.area, scale) = (area, float.Min(MostPixelsPerUnit, LongestSide / float.Max(area.Width, area.Height)));

    Canvas Canvas => field ??= Canvas.Over(list, Playtest.Content);

    /// <returns>How the autopilot fared. The picture is drawn either way.</returns>
    /// <param name="skill">A newcomer only makes for the exit; the practised autopilot earns every star.</param>
    public static Logbook Draw(string scene, string file, int seed = 1, Skill? skill = null)
    {
        var game = Playtest.Start(scene).Game;
        var log = Beat.Play(scene, seed, allStars: skill is null, skill: skill);
        var map = new Map(AreaOf(game, log));
        game.DrawWorld(map.list, map.area, map.scale);
        map.DrawGrid();
        map.DrawZones(game);
        map.DrawPlay(log);

        var size = map.list.ScreenSize;
        Screenshot.Save(map.list, Playtest.Content.Artwork, (int)size.X, (int)size.Y, file);
        return log;
    }

    /// <summary>Walls and floors reach far out of sight, so what is large does not count.</summary>
    static Rect AreaOf(Simulation game, Logbook log)
    {
        var camera = game.Stage.MainCamera ?? throw new PlaytestException($"{game.Scenes.Name} has no main camera");
        // A collider counts if its diagonal is under 12: 10 by 5 does (about 11.2), 12 by 1 does
        // not. The two camera points also keep the list from being empty, on which Aggregate would
        // throw.
        List<Vector2> points =
        [
            .. game.Physics.LiveColliders
                .Where(collider => collider.Node.Root != camera.Node && collider.Node.Maybe<CameraZone>() is null)
                .Select(collider => collider.Shape).Where(shape => Vector2.Distance(shape.Min, shape.Max) < 12)
                .SelectMany(shape => new[] { shape.Min, shape.Max }),
            .. log.Path, .. log.Waypoints,
            camera.WorldPointAt(default, 100).XY, camera.WorldPointAt(game.Screen.Size, 100).XY,
        ];
        var border = new Vector2(Border);
        return Rect.Between(points.Aggregate(Vector2.Min) - border, points.Aggregate(Vector2.Max) + border);
    }

    void DrawGrid()
    {
        // Keeps grid lines at least 50 pixels apart while the scale is 5 or more: 12 gives 5 * 12
        // = 60, and 5 gives 10 * 5 = 50.
        var step = scale >= 12 ? 5 : scale >= 5 ? 10 : 50;
        for (var x = float.Ceiling(area.X / step) * step; x < area.Max.X; x += step)
        {
            Line(new(x, area.Y), new(x, area.Max.Y), 1, Colour.White.Faded(0.35f));
            // Adding 0 turns a negative zero into a plain one. With a left edge of -3.5 and a step
            // of 5, Ceiling(-0.7) is -0, which would be written as "-0".
            foreach (var y in new[] { area.Y + 8 / scale, area.Max.Y - 22 / scale }) Write($"{x + 0}", new(x, y), Colour.White);
        }
        for (var y = float.Ceiling(area.Y / step) * step; y < area.Max.Y; y += step)
        {
            Line(new(area.X, y), new(area.Max.X, y), 1, Colour.White.Faded(0.35f));
            Write($"{y + 0}", new(area.X, y), Colour.White);
        }
    }

    void DrawZones(Simulation game)
    {
        foreach (var collider in game.Physics.LiveColliders)
        {
            if (collider.Node.Maybe<CameraZone>() is not { } zone) continue;

            var (min, max) = (collider.Shape.Min, collider.Shape.Max);
            Outline([min, new(max.X, min.Y), max, new(min.X, max.Y)], ZoneColour);
            // A zone that begins beyond the left or top edge has its name moved inside the
            // picture.
            var corner = new Vector2(float.Max(min.X, area.X + 36 / scale), float.Min(max.Y, area.Max.Y - 44 / scale));
            Write(zone.ClassName, corner, ZoneColour);
        }
    }

    void DrawPlay(Logbook log)
    {
        // Points 2 or more units apart are not joined, so a jump leaves a gap instead of a line
        // across the level.
        foreach (var (from, to) in log.Path.Zip(log.Path.Skip(1)))
            if (Vector2.Distance(from, to) < 2) Line(from, to, 2, PathColour);
        // Numbers count distinct points: for A, B, A, C the last is marked 2, not 3.
        foreach (var (index, point) in log.Waypoints.Distinct().Index()) Mark(point, $"{index}", RouteColour);
        foreach (var crash in log.Crashes) Mark(crash.Place, "crash", MishapColour);
        foreach (var pickup in log.Missed) Mark(pickup.Place, "missed", MishapColour);
        if (log is { Failure: not null, Path: [.., var last] }) Mark(last, "stopped", MishapColour);
    }

    void Mark(Vector2 point, string label, Colour colour)
    {
        Outline([.. Enumerable.Range(0, 12).Select(hour => point + Vectors.AtDegrees(30 * hour) * 8 / scale)], colour);
        Write(label, point + new Vector2(6 / scale), colour);
    }

    void Outline(Vector2[] corners, Colour colour)
    {
        foreach (var (index, corner) in corners.Index()) Line(corner, corners[(index + 1) % corners.Length], 2.5f, colour);
    }

    void Line(Vector2 from, Vector2 to, float width, Colour colour) =>
        Canvas.Stroke(null, Pixel(from), Pixel(to), width, width, colour, colour, Blend.Normal);

    void Write(string text, Vector2 point, Colour colour) => new Lettering(17, Alignment.Left, 0, FromTop: false, colour, Ink)
        .Draw(Canvas, text, Matrix3x2.CreateTranslation(Pixel(point) + new Vector2(3, -9)));

    /// <summary>
    /// World y grows upward and picture y downward, so y is measured from the top edge.
    /// </summary>
    Vector2 Pixel(Vector2 point) => new Vector2(point.X - area.X, area.Max.Y - point.Y) * scale;
}
