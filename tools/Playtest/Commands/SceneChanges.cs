using System.Diagnostics;

namespace Vorbelin.Playtesting;

/// <summary>
/// Goes, in the real window, from the screen that leads to each level into the level and out to the hub, again and again,
/// and watches what a player would see: how long the picture stands still, the page faults and the memory.
/// </summary>
static class SceneChanges
{
    public const int Loads = 200;

    /// <summary>Half a second in a scene, and at the end two seconds in the hub, of which the last one and a half count.</summary>
    const int TicksInAScene = 30, TicksInTheHub = 120, TicksBeforeSteady = 30;

    const string Hub = "scren";

    /// <summary>Where a player comes from to each level that is not chosen on the level slots.</summary>
    static readonly Dictionary<string, string> LedFrom = new()
    {
        ["texttstory"] = "bb2",
        ["Lvl1"] = "texttstory",
        ["easylevel1"] = "Scene01",
        ["easylevel2"] = "Scene01",
        ["easylevel3"] = "Scene01",
        ["easylevel4"] = "Scene01",
        ["easylevel5"] = "Scene01",
        ["Scene02"] = "levels",
        ["Scene03"] = "levels",
        ["Scene03a"] = "levels",
        ["Scene04"] = "levels",
        ["Push"] = "tutorial",
        ["Scene-0"] = "Push",
        ["Scene-1"] = "Scene-0",
        ["Scene-2"] = "Scene-1",
        ["Scene-3"] = "Scene-2",
        ["Scene0"] = "Scene-3",
    };

    /// <param name="LongestStill">The longest time between two pictures, in milliseconds, from a load to the next one.</param>
    /// <param name="FaultsPerSecond">Minor page faults while the hub is drawn, half a second after the last load.</param>
    /// <param name="MostResident">The most memory that the process held at once, in MiB.</param>
    public sealed record Figures(double LongestStill, string Worst, double FaultsPerSecond, double MostResident);

    /// <summary>Prints the figures as <see cref="Bench"/> does, the worst change on the log.</summary>
    public static void Run(IReadOnlyList<string> levels, TextWriter answers, TextWriter log)
    {
        using var window = new GameWindow();
        var figures = Run(levels, window);
        answers.WriteLine($"scene_change_ms {figures.LongestStill:0.0}");
        log.WriteLine($"  worst from {figures.Worst}");
        answers.WriteLine($"faults_per_s {figures.FaultsPerSecond:0}");
        answers.WriteLine($"resident_mib {figures.MostResident:0}");
    }

    /// <summary>
    /// The first round through the levels only gives the compiler its turn: the published game is compiled ahead.
    /// </summary>
    public static Figures Run(IReadOnlyList<string> levels, GameWindow window)
    {
        var visits = levels.SelectMany(level => new[] { LedFrom.GetValueOrDefault(level, "xxs"), level, Hub }).ToList();
        var save = new Store();
        save.Set(Keys.Lives, 5);
        var game = new Simulation(Playtest.Content, save, new DesktopHost(), seed: 1, Playtest.SceneCalled(Hub));

        var (loads, ticks, from) = (0, 0, Hub);
        var pictures = new List<TimeSpan>();
        var (steadySince, faultsSince, faultsPerSecond) = (0L, 0L, 0.0);
        var (longest, worst) = (0.0, "");
        window.Shown = pictures.Add;
        window.Play(game, sceneLoaded =>
        {
            if (sceneLoaded) ticks = 0;
            if (++ticks == TicksBeforeSteady) (steadySince, faultsSince) = (Stopwatch.GetTimestamp(), MinorFaults());
            if (loads > Loads)
            {
                if (ticks < TicksInTheHub) return;
                faultsPerSecond = (MinorFaults() - faultsSince) / Stopwatch.GetElapsedTime(steadySince).TotalSeconds;
                game.Scenes.Quit();
                return;
            }
            if (ticks != TicksInAScene) return;

            var change = $"{from} to {game.Scenes.Name}";
            if (loads > visits.Count) (longest, worst) = Longer((longest, worst), LongestStill(pictures), change);
            pictures.RemoveRange(0, Math.Max(0, pictures.Count - 1));

            // As a button asks for it, within a tick. Asked for between two ticks, most scenes had been read before the next
            // one and were made inside it, as in the game only a retry is, so the steps of a change hardly ever ran.
            var next = loads++ == Loads ? Hub : visits[(loads - 1) % visits.Count];
            game.Pointer.Post(() => game.Scenes.Load(next));
            from = game.Scenes.Name;
        });
        window.Shown = null;
        return new(longest, worst, faultsPerSecond, ProcessMemory("VmHWM") / 1024);
    }

    static (double, string) Longer((double Still, string Change) worst, double still, string change) =>
        still > worst.Still ? (still, change) : worst;

    static double LongestStill(List<TimeSpan> pictures) =>
        pictures.Count < 2 ? 0 : pictures.Zip(pictures.Skip(1), (first, next) => (next - first).TotalMilliseconds).Max();

    static long MinorFaults() => long.Parse(File.ReadAllText("/proc/self/stat").Split(')')[1].Split(' ')[8]);

    /// <returns>In KiB.</returns>
    static double ProcessMemory(string line) => double.Parse(File.ReadLines("/proc/self/status")
        .First(entry => entry.StartsWith(line + ':'))[(line.Length + 1)..].Trim().Split(' ')[0]);
}
