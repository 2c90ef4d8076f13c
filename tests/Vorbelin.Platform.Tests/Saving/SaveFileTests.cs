/*
 * Runs SaveFile against real files in a temporary folder, and once against a second process that
 * is killed while it saves. Most tests open a save, change its Store, dispose it, and then look at
 * what the folder holds through CoinsIn or by opening it again. Disposing matters as much as
 * opening, because it writes the last changes and lets the next Open take over the folder. The
 * shared list of messages shows whether trouble was reported, and how often.
 */
using System.Diagnostics;
using System.Text;

namespace Vorbelin.Platform.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("vorbelin-save-").FullName;
    /// <summary>
    /// Receives each message that SaveFile reports. An empty list means that nothing went wrong,
    /// and Assert.Single also proves that a message wasn't repeated.
    /// </summary>
    readonly List<string> told = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_key_comes_back_after_a_restart_and_none_after_a_reset()
    {
        var fresh = PathOf("not/made/yet");
        // Keys that differ only in case must stay apart, and a stored 0 must come back as an entry
        // rather than vanish. The quotes, the line break and the accents test the escaping, and
        // the two extremes test the range of int.
        Dictionary<string, int> entries = new() { [""] = 1, ["a"] = 0, ["A"] = int.MinValue, ["\"příběh\"\n"] = int.MaxValue };
        using (var save = SaveFile.Open(fresh, told.Add))
        {
            foreach (var (key, value) in entries) save.Store.Set(key, value);
        }
        using (var save = SaveFile.Open(fresh, told.Add))
        {
            Assert.Equal(entries, save.Store.Snapshot().ToDictionary());
            save.Store.Clear();
        }

        using var reset = SaveFile.Open(fresh, told.Add);
        Assert.Empty(reset.Store.Snapshot());
        Assert.Empty(told);
    }

    /// <summary>
    /// Coins is 1 at time 0, 2 at the next tick and 3 after it. Only the 2 belongs to a finished
    /// tick that is due, by 0.9 seconds passed or by a scene load after 0.02, so the file must come
    /// to hold 2 while the save is still open.
    /// </summary>
    [Theory]
    [InlineData(0.9, false)]
    [InlineData(0.02, true)]
    public void A_whole_tick_is_written_within_a_second_or_at_a_scene_load(double realTime, bool sceneLoaded)
    {
        using var save = Open();
        save.Store.Set("Coins", 1);
        save.AfterTick(0, sceneLoaded: false);
        save.Store.Set("Coins", 2);
        save.AfterTick(realTime, sceneLoaded);
        save.Store.Set("Coins", 3);

        Eventually(() => CoinsIn("save.json") == 2);
    }

    [Fact]
    public void A_game_that_changes_nothing_writes_nothing()
    {
        SaveCoins(7);
        using (var save = Open())
        {
            save.Store.Set("Coins", 7);
            save.AfterTick(5, sceneLoaded: true);
        }

        // A second write would have moved the first file to this name, so its absence shows that
        // setting 7 over 7 wrote nothing, even at a scene load and on closing.
        Assert.False(File.Exists(PathOf("save.previous.json")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Stars": 3, "Coins": 1""")]
    [InlineData("""{"Stars": 3} {"Coins": 1}""")]
    [InlineData("""{"Stars": 3, "Stars": 4}""")]
    [InlineData("""{"Stars": 3, "Coins": "9"}""")]
    [InlineData("""{"Stars": 3, "Coins": null}""")]
    [InlineData("""{"Stars": 3, "Coins": 1.5}""")]
    [InlineData("""{"Stars": 3, "Coins": 2147483648}""")]
    [InlineData("""{"Stars": 3, "Coins": -1e999}""")]
    [InlineData("""{"Stars": 3, "\ud800": 1}""")]
    [InlineData("{\"Stars\": 3, \"\u00ff\": 1}")]
    public void A_damaged_save_is_set_aside_and_the_one_before_takes_its_place(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        var bytes = Encoding.Latin1.GetBytes(damage);
        File.WriteAllBytes(PathOf("save.json"), bytes);

        using (var save = Open()) Assert.Equal([new("Coins", 1)], save.Store.Snapshot());

        Assert.Contains(PathOf("save.damaged-1.json"), Assert.Single(told));
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("save.damaged-1.json")));
        // The state taken from the backup is in both files afterwards, so recovering doesn't use
        // up the backup.
        Assert.Equal((1, 1), (CoinsIn("save.json"), CoinsIn("save.previous.json")));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_keeps_every_damaged_file()
    {
        // This name is already taken, so the files set aside now must get other names instead of
        // replacing it.
        File.WriteAllText(PathOf("save.damaged-1.json"), "long ago");
        File.WriteAllText(PathOf("save.json"), "current");
        File.WriteAllText(PathOf("save.previous.json"), "previous");

        SaveCoins(1);
        SaveCoins(2);

        Assert.Contains("from the beginning", Assert.Single(told));
        var kept = Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText);
        Assert.Equal(["long ago", "current", "previous"], kept);
        Assert.Equal(2, CoinsIn("save.json"));
    }

    [Fact]
    public void A_second_copy_plays_on_from_the_save_but_never_writes_it()
    {
        SaveCoins(1);
        // The first save stays open around the second. The second is disposed first, at the end of
        // the inner block, so its closing is also shown to write nothing.
        using (Open())
        {
            using var second = Open();
            Assert.Equal(1, second.Store.Get("Coins"));
            second.Store.Set("Coins", 99);
            second.AfterTick(5, sceneLoaded: true);
        }
        Assert.Equal(1, CoinsIn("save.json"));

        // With both copies closed the folder can be written again, and the single message below
        // came from the second copy alone.
        SaveCoins(2);
        Assert.Equal(2, CoinsIn("save.json"));
        Assert.Contains("already running", Assert.Single(told));
    }

    // A folder in a file's place stops even an administrator, whom permissions would not.
    [Theory]
    [InlineData("save.lock")]
    [InlineData("save.tmp")]
    [InlineData("save.previous.json")]
    public void A_folder_that_cannot_be_written_is_reported_and_loses_nothing(string blocked)
    {
        // Encoding.UTF8 puts a byte order mark before the text, so this also checks that a save
        // beginning with one can be read.
        File.WriteAllText(PathOf("save.json"), """{"Coins": 1}""", Encoding.UTF8);
        Directory.CreateDirectory(PathOf(blocked));

        using (var save = Open())
        {
            Assert.Equal(1, save.Store.Get("Coins"));
            save.Store.Set("Coins", 2);
        }

        Assert.Contains("can't be saved", Assert.Single(told));
        Assert.Equal(1, CoinsIn("save.json"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_reported()
    {
        // A plain file stands where the path needs a folder, so "file/saves" can't be created.
        File.WriteAllText(PathOf("file"), "");

        using (var save = SaveFile.Open(PathOf("file/saves"), told.Add)) save.Store.Set("Coins", 1);

        Assert.Contains("can't be saved", Assert.Single(told));
    }

    [Fact]
    public void A_save_that_cannot_be_read_just_now_is_not_written_over()
    {
        SaveCoins(1);
        var otherProgram = File.Open(PathOf("save.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (var save = Open())
        {
            // The file is free again before the save closes, so a write would now succeed. That
            // Coins is still 1 shows that the failed read at opening is what holds the write back.
            otherProgram.Dispose();
            save.Store.Set("Coins", 99);
        }

        Assert.Contains("can't be read", Assert.Single(told));
        Assert.Equal(1, CoinsIn("save.json"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_until_it_succeeds()
    {
        using var save = Open();
        var time = 0;
        Directory.CreateDirectory(PathOf("save.tmp"));
        save.Store.Set("Coins", 1);

        // Each call moves the clock on by a whole second, so a new attempt is soon due. Many
        // attempts may fail before the folder is removed, yet only one message may be told.
        Eventually(() => told.Count > 0, meanwhile: () => save.AfterTick(time++, sceneLoaded: false));
        Directory.Delete(PathOf("save.tmp"));
        Eventually(() => File.Exists(PathOf("save.json")), meanwhile: () => save.AfterTick(time++, sceneLoaded: false));

        Assert.Contains("can't be saved", Assert.Single(told));
    }

    [Fact]
    public void A_process_killed_while_it_saves_always_leaves_one_whole_state()
    {
        const int Keys = 2000;
        // The kills come 5 to 34 milliseconds after the saver's report, to strike at different
        // moments of a write. All rounds use the same folder, so each saver goes on from what the
        // last one left.
        for (var kill = 0; kill < 30; kill++)
        {
            var safelyStored = KillEndlessSaver(Keys, afterMilliseconds: 5 + kill);

            using var save = Open();
            var values = save.Store.Snapshot().Select(entry => entry.Value).ToList();
            Assert.Empty(told);
            Assert.Equal(Keys, values.Count);
            // A whole state has the same value under each key, so two distinct values would mean a
            // mixture of two saves. The value may be higher than the one reported, because the
            // saver went on until it was killed, but never lower.
            Assert.InRange(Assert.Single(values.Distinct()), safelyStored, int.MaxValue);
        }
    }

    int KillEndlessSaver(int keys, int afterMilliseconds)
    {
        // The dotnet command sets this variable for the processes it starts; without it, dotnet is
        // looked up on the PATH.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "EndlessSaver.dll"), folder, $"{keys}"];
        using var saver = Process.Start(
            new ProcessStartInfo(dotnet, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        try
        {
            // Waits until the saver has reported a number. If it ends without one, ReadLine gives
            // null and Parse throws, which fails the test.
            var safelyStored = int.Parse(saver.StandardOutput.ReadLine()!);
            // This is the delay before the kill as well as a check: WaitForExit returns false when
            // the time runs out with the process still alive.
            Assert.False(saver.WaitForExit(afterMilliseconds), "The saver ended before it could be killed.");
            return safelyStored;
        }
        finally
        {
            saver.Kill(); // SIGKILL
            // Kill doesn't wait for the process to end, and until it has ended it could still hold
            // the folder when the test opens it.
            saver.WaitForExit();
        }
    }

    SaveFile Open() => SaveFile.Open(folder, told.Add);

    string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Reads the file directly, without opening a save, so it also works while one is open. A
    /// missing file and a folder of that name both give null.
    /// </summary>
    int? CoinsIn(string name) => File.Exists(PathOf(name)) ? SaveFolder.Read(PathOf(name))?.Get("Coins") : null;

    /// <summary>
    /// No tick is reported here, so the write happens on closing. Called with 1 and then 2, it
    /// leaves 2 in save.json and 1 in save.previous.json.
    /// </summary>
    void SaveCoins(int coins)
    {
        using var save = Open();
        save.Store.Set("Coins", coins);
    }

    /// <summary>
    /// Checks the condition before the first call of meanwhile, then again about every millisecond,
    /// and fails the test after 30 seconds instead of hanging.
    /// </summary>
    static void Eventually(Func<bool> condition, Action? meanwhile = null)
    {
        for (var patience = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(30), "Still waiting after 30 seconds.");
            meanwhile?.Invoke();
        }
    }
}
