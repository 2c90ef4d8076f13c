namespace Vorbelin.Playtesting;

enum Verb { Stand, Through, Touch, Until, Wait, Tap, Drag, Fire, Exit }

/// <summary>One line of a route.</summary>
/// <param name="Point">A place in the world or, for a drag, its length in pixels.</param>
sealed record Step(string Source, Verb Verb, Vector2 Point = default, string Target = "", float Seconds = 0);

/// <summary>The way through a level, as docs/routes.md describes it. The last step is always into the exit.</summary>
sealed record Route(IReadOnlyList<Step> Steps)
{
    const string Ending = ".route";

    // As they stand in the checkout, or else as they were copied at the last build.
    static readonly string Folder =
        Playtest.Checkout() is { } root ? Path.Combine(root, "tests", "routes") : Path.Combine(AppContext.BaseDirectory, "routes");

    /// <summary>The scenes that the route files are named for.</summary>
    public static IEnumerable<string> Files =>
        Directory.EnumerateFiles(Folder, "*" + Ending).Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>With no file, it heads straight for the exit.</summary>
    public static Route Of(string scene) =>
        Parse(scene + Ending, File.Exists(FileOf(scene)) ? File.ReadAllText(FileOf(scene)) : "");

    public static Route Parse(string file, string text) => new([
        .. text.Split('\n').Select((line, index) => Read($"{file}:{index + 1}", line)).OfType<Step>(),
        new("the way into the exit", Verb.Exit)]);

    static string FileOf(string scene) => Path.Combine(Folder, scene + Ending);

    static Step? Read(string where, string line)
    {
        var source = where;
        try
        {
            var words = Words.Of(line);
            source += $" \"{string.Join(' ', words)}\"";
            return words switch
            {
                [] => null,
                ["touch", var x, var y] => new(source, Verb.Touch, Words.Point(x, y)),
                ["through", var x, var y] => new(source, Verb.Through, Words.Point(x, y)),
                ["until", var x, var y] => new(source, Verb.Until, Words.Point(x, y)),
                ["touch", var target] => new(source, Verb.Touch, Target: target),
                ["wait", var seconds] => new(source, Verb.Wait, Seconds: Words.Seconds(seconds)),
                ["jar", var colour] => new(source, Verb.Tap, Target: $"Use-{colour}"),
                ["tap", var target] => new(source, Verb.Tap, Target: target),
                ["drag", var target, var x, var y] => new(source, Verb.Drag, Words.Point(x, y), target),
                ["fire"] => new(source, Verb.Fire),
                [var x, var y] => new(source, Verb.Stand, Words.Point(x, y)),
                _ => throw new PlaytestException("there is no such step"),
            };
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{source}: {fault.Message}");
        }
    }
}
