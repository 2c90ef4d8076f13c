/*
 * Declares the tool's commands, parses the command line against them and runs the one that was
 * named. The inputs are declared first and shared: a command lists those it accepts, and its
 * action reads their values back through the same objects. Command wraps each action so that an
 * expected fault becomes a message on the error stream and exit code 1. Actions therefore report
 * failure by throwing, and need no exit code of their own.
 */
using System.CommandLine;
using Vorbelin.Playtesting;

var file = new Argument<string>("FILE");
var scene = new Argument<string>("SCENE");
var behaviour = new Argument<string?>("NAME") { Arity = ArgumentArity.ZeroOrOne };
var someScenes = new Argument<string[]>("SCENE") { Arity = ArgumentArity.ZeroOrMore };
// At least one is required here, so the parser itself refuses the command without a level; with
// someScenes, an empty list reaches the action, which then picks its own default.
var levels = new Argument<string[]>("SCENE") { Arity = ArgumentArity.OneOrMore };
var seed = new Option<int>("--seed") { Description = "Decides the aim and all chance.", DefaultValueFactory = _ => 1 };
var allStars = new Option<bool>("--all-stars") { Description = "Earn every star that the level shows." };
var novice = new Option<bool>("--novice")
{
    Description = "Play as a newcomer: see only the screen, drag on glass, with a less steady aim and timing.",
};

var tool = new RootCommand("Drives Vorbelin without a player.")
{
    Command("behaviours", "Print every name that a scene can attach, or what one of them is.", [behaviour], given =>
    {
        if (given.GetValue(behaviour) is { } name) Behaviours.Describe(name, Console.Out);
        else Print(Playtest.Content.Catalogue.Names);
    }),

    Command("scenes", "Print the scenes in build order.", [], _ => Print(Playtest.Content.Build.Scenes)),

    Command("check", "Load and run every scene, or those given, and fail on any fault.", [someScenes], given =>
    {
        var scenes = given.GetValue(someScenes) is [_, ..] chosen ? chosen : Playtest.Content.Build.Scenes;
        // The faults are joined into one exception, a line for each, so that a failed check prints
        // them together and exits with 1.
        if (Check.Faults(scenes) is [_, ..] faults) throw new PlaytestException(string.Join('\n', faults));
        Console.WriteLine($"{scenes.Count} scenes checked");
    }),

    Command("run", "Run a script.", [file], given =>
    {
        var path = given.GetRequiredValue(file);
        // An empty path would make ReadLines throw an ArgumentException, which Command does not
        // catch, and a folder would give a message about access. Both are turned into a plain
        // answer first.
        if (path == "" || Directory.Exists(path)) throw new PlaytestException($"\"{path}\" is not a file");
        // The game's log goes to the error stream, so standard output holds just the script's
        // answers and can be piped or compared. The lines are read as the script runs, not all
        // beforehand.
        new Script(new(log: Console.Error), Console.Out).Run(path, File.ReadLines(path));
    }),

    Command("beat", "Have the autopilot play levels to their end.", [levels, seed, allStars, novice], given => Beat.Run(
        given.GetRequiredValue(levels), given.GetValue(seed), given.GetValue(allStars),
        given.GetValue(novice) ? Skill.Novice : Skill.Practised, Console.Out, Console.Error)),

    Command("campaign", "Play the whole game from an empty save, by pointer and back key.", [seed], given =>
        Campaign.Run(given.GetValue(seed), Console.Out)),

    Command("map", "Draw a whole level, with its camera zones and the autopilot's path.", [scene, file, seed, novice], given =>
        Console.WriteLine(Map.Draw(
            given.GetRequiredValue(scene), given.GetRequiredValue(file), given.GetValue(seed),
            given.GetValue(novice) ? Skill.Novice : null).Summary)),

    Command("bench", "Time the game during the autopilot's play of every level, or of those given.", [someScenes], given =>
        Bench.Run(given.GetValue(someScenes) is [_, ..] chosen ? chosen : [.. Tour.Levels], Console.Out, Console.Error)),

    Command("scene-changes", "Go between the levels and the screens that lead to them in the window, and time it.",
        [someScenes], given => SceneChanges.Run(
            given.GetValue(someScenes) is [_, ..] chosen ? chosen : [.. Tour.Levels], Console.Out, Console.Error)),

    Command("play", "Open the window on a scene, with a throwaway save.", [scene], given =>
    {
        var save = new Store();
        save.Set(Keys.Lives, 5);
        // Looked up before the window is made, so a mistyped scene name fails without opening one.
        var first = Playtest.SceneCalled(given.GetRequiredValue(scene));
        using var window = new GameWindow();
        window.Play(new(Playtest.Content, save, new DesktopHost(), Random.Shared.Next(), first));
    }),
};

// A file's name may begin with @, and the help that follows a mistake is no answer.
var request = tool.Parse(args, new() { ResponseFileTokenReplacer = null });
// The result is the exit code of the process: 0 when the action ran through, 1 when it met a fault
// that Command catches.
return request.Invoke(new() { Output = request.Errors.Count > 0 ? Console.Error : Console.Out });

static void Print(IEnumerable<string> lines) => Console.WriteLine(string.Join('\n', lines));

static Command Command(string name, string description, Symbol[] inputs, Action<ParseResult> run)
{
    var command = new Command(name, description);
    // Arguments are told apart by position, so their order in the inputs is the order on the
    // command line: map takes SCENE, then FILE. Options are found by name, and their order does
    // not affect parsing.
    foreach (var argument in inputs.OfType<Argument>()) command.Add(argument);
    foreach (var option in inputs.OfType<Option>()) command.Add(option);
    // Faults of other types are not turned into a bare message here, so a programming error is not
    // mistaken for a bad script or scene.
    command.SetAction(given =>
    {
        try
        {
            run(given);
            return 0;
        }
        catch (Exception fault)
            when (fault is PlaytestException or ContentException or IOException or UnauthorizedAccessException or SdlException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    });
    return command;
}
