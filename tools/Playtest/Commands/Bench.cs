using System.Diagnostics;

namespace Vorbelin.Playtesting;

/// <summary>Times the game while the autopilot plays it. Each figure is the worst over the levels.</summary>
static class Bench
{
    const int Seed = 1;
    const int TicksBetweenDrawings = 60;
    const int Loads = 5;
    const int LevelsNamed = 5;
    const int WarmUpPictures = 300;

    public static void Run(IReadOnlyList<string> scenes, TextWriter answers, TextWriter log)
    {
        if (scenes is []) throw new PlaytestException("no level has a route");

        // The published game is compiled ahead. Here the first plays only give the compiler its turn.
        Parallel.ForEach(scenes, scene => Beat.Play(scene, Seed, allStars: true));
        var ticks = scenes.Distinct().ToDictionary(scene => scene, TimeTicks);
        Report("tick_mean_us", "0.0", scene => ticks[scene].Mean);
        Report("tick_p99_us", "0.0", scene => ticks[scene].Slow);
        Report("alloc_bytes_per_tick", "0", scene => ticks[scene].Bytes);
        WarmUpLoading();
        Report("load_ms", "0.0", TimeLoad);

        using (var window = OpenWindow())
        {
            if (window is null) return;
            WarmUpDrawing(scenes[0], window);
            Report("draw_ms", "0.00", scene => TimeDrawing(scene, window));
        }

        // In a process of its own, which holds no more than the game would.
        ChangeScenes(scenes, answers, log);

        void Report(string name, string format, Func<string, double> measure)
        {
            var worst = scenes.Select(scene => (Scene: scene, Figure: measure(scene))).OrderByDescending(level => level.Figure)
                .Take(LevelsNamed).Select(level => (level.Scene, Figure: level.Figure.ToString(format))).ToList();
            answers.WriteLine($"{name} {worst[0].Figure}");
            log.WriteLine($"  worst in {string.Join(", ", worst.Select(level => $"{level.Scene} ({level.Figure})"))}");
        }
    }

    static (double Mean, double Slow, double Bytes) TimeTicks(string scene)
    {
        var (times, bytes) = (new List<double>(), 0L);
        Play(scene, game =>
        {
            var (loads, allocated, start) = (game.SceneLoads, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Tick();
            var (ticks, more) = (Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - allocated);

            // A load has a figure of its own.
            if (game.SceneLoads != loads) return;
            times.Add(1e6 * ticks / Stopwatch.Frequency);
            bytes += more;
        });
        times.Sort();
        return (times.Average(), times[times.Count * 99 / 100], (double)bytes / times.Count);
    }

    /// <summary>
    /// The published game is compiled ahead. Here every scene of the build is visited once, and the compiler is given a moment
    /// to finish with what that made hot, so that a load is timed as the player meets it however few levels are benched.
    /// </summary>
    static void WarmUpLoading()
    {
        var playtest = new Playtest(Seed, save: (Keys.Lives, 5));
        foreach (var scene in Playtest.Content.Build.Scenes) playtest.Load(scene);
        Thread.Sleep(500);
    }

    /// <summary>The middle one of some first visits, each from reading the level's files to the end of its first tick.</summary>
    static double TimeLoad(string scene) => Enumerable.Range(0, Loads).Select(_ =>
    {
        // Only what the program reads at its start is known. The collection takes the level that was read for that.
        var content = Playtest.LoadContent();
        var playtest = new Playtest(Seed, content: content, save: (Keys.Lives, 5));
        GameContent.ReadAhead(content);
        GC.Collect();

        var start = Stopwatch.GetTimestamp();
        playtest.Load(content.Scene(scene)!);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(Loads / 2);

    /// <summary>
    /// A picture is timed only once a second of play, where the game draws sixty: the first ones would still run the code
    /// that the compiler makes before it has watched the game. A few hundred pictures of the first level give it its turn.
    /// </summary>
    static void WarmUpDrawing(string scene, GameWindow window)
    {
        var pictures = 0;
        Play(scene, game =>
        {
            game.Tick();
            if (pictures++ < WarmUpPictures) window.TimeDrawing(game);
        });
        Thread.Sleep(500);
    }

    static double TimeDrawing(string scene, GameWindow window)
    {
        var times = new List<double>();
        Play(scene, game =>
        {
            game.Tick();
            if (game.Clock.Ticks % TicksBetweenDrawings == 0) times.Add(window.TimeDrawing(game).TotalMilliseconds);
        });
        return times.Average();
    }

    static void ChangeScenes(IReadOnlyList<string> scenes, TextWriter answers, TextWriter log)
    {
        var tool = typeof(Bench).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(tool);
        foreach (var argument in scenes.Prepend("scene-changes")) start.ArgumentList.Add(argument);

        using var changes = Process.Start(start)!;
        var said = changes.StandardError.ReadToEndAsync();
        answers.Write(changes.StandardOutput.ReadToEnd());
        changes.WaitForExit();
        var lines = said.Result.Split('\n');
        log.Write(string.Join('\n', lines.Where(line => line.StartsWith("  worst"))) + '\n');
        if (changes.ExitCode != 0) throw new PlaytestException($"the scene changes could not be timed: {said.Result.Trim()}");
    }

    static GameWindow? OpenWindow()
    {
        try
        {
            return new();
        }
        catch (SdlException)
        {
            return null;
        }
    }

    static void Play(string scene, Action<Simulation> runTick)
    {
        if (Beat.Play(scene, Seed, allStars: true, runTick) is { Failure: not null } log)
            throw new PlaytestException(log.Summary);
    }
}
