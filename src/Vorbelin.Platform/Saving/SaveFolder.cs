namespace Vorbelin.Platform;

/// <summary>The files of a save, handled so that the game may be killed at any instant and still find a whole one.</summary>
sealed class SaveFolder(string path)
{
    public string Current { get; } = Path.Combine(path, "save.json");
    public string Previous { get; } = Path.Combine(path, "save.previous.json");

    /// <summary>Claims the folder until disposed, or until the process dies. Null if another copy of the game has it.</summary>
    public IDisposable? Claim()
    {
        Directory.CreateDirectory(path);
        try
        {
            return File.OpenHandle(Path.Combine(path, "save.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            return null;
        }
    }

    /// <summary>A sharing violation on Windows, EWOULDBLOCK elsewhere.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Null if the file is damaged.</summary>
    public static Store? Read(string file)
    {
        // A second copy of the game reads while the first may be replacing the file, and must not get in its way.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return SaveFormat.Read(stream);
    }

    public void Write(IEnumerable<KeyValuePair<string, int>> entries)
    {
        var temporary = Path.Combine(path, "save.tmp");
        using (var stream = File.Create(temporary))
        {
            SaveFormat.Write(stream, entries);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(Current)) File.Replace(temporary, Current, Previous);
        else File.Move(temporary, Current);
    }

    /// <summary>Moves a file to a name that nothing will ever write to, and returns that path.</summary>
    public string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(path, $"save.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(file, aside);
        return aside;
    }
}
