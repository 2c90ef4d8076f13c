namespace Vorbelin.Platform;

/// <summary>Keeps a <see cref="Platform.Store"/> on disk. Trouble with the disk is told to the player, never thrown.</summary>
public sealed class SaveFile : IDisposable
{
    const double SecondsBetweenWrites = 0.5;

    readonly SaveFolder folder;
    readonly Action<string> tellPlayer;

    /// <summary>Null when this game must leave the files alone and plays from memory.</summary>
    SaveWriter? writer;
    IDisposable? claim;
    long? changesWritten;
    double nextWrite;
    bool toldOfFailure;

    SaveFile(SaveFolder folder, Action<string> tellPlayer) => (this.folder, this.tellPlayer) = (folder, tellPlayer);

    public Store Store { get; private set; } = new();

    bool Unwritten => Store.Changes != changesWritten || writer?.Failure is not null;

    /// <param name="folder">Created if need be.</param>
    /// <param name="tellPlayer">Called on the caller's own thread: from here, from AfterTick or from Dispose.</param>
    public static SaveFile Open(string folder, Action<string> tellPlayer)
    {
        var save = new SaveFile(new SaveFolder(folder), tellPlayer);
        List<string> news = [];
        save.Claim(news);
        save.Load(news);
        if (news.Count > 0) tellPlayer(string.Join('\n', news));
        return save;
    }

    /// <summary>Call between ticks only, so that what one tick stores reaches the disk together or not at all.</summary>
    public void AfterTick(double realTime, bool sceneLoaded)
    {
        if (writer is null) return;
        TellOfFailure(writer.Failure);
        if (!Unwritten || (realTime < nextWrite && !sceneLoaded)) return;

        changesWritten = Store.Changes;
        nextWrite = realTime + SecondsBetweenWrites;
        writer.Begin(Store.Snapshot());
    }

    /// <summary>Writes what is still unwritten, and waits for it.</summary>
    public void Dispose()
    {
        if (writer is not null)
        {
            if (Unwritten) writer.Begin(Store.Snapshot());
            writer.Wait();
            TellOfFailure(writer.Failure);
            writer = null;
        }
        claim?.Dispose();
    }

    void Claim(List<string> news)
    {
        try
        {
            claim = folder.Claim();
            if (claim is not null) writer = new SaveWriter(folder);
            else news.Add("The game is already running. You can play in this window too, but progress made here won't be saved.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            news.Add(CannotSave(error));
        }
    }

    void Load(List<string> news)
    {
        var newsBefore = news.Count;
        var current = Read(folder.Current, "Your save", news);
        var previous = current is null ? Read(folder.Previous, "The backup of your save", news) : null;
        Store = current ?? previous ?? Store;

        // A restored backup counts as unwritten, so that there are soon two good files again.
        changesWritten = previous is null ? Store.Changes : null;
        if (previous is not null) news.Add("Your progress was restored from the backup. The last few moments may be missing.");
        else if (news.Count > newsBefore) news.Add("The game starts from the beginning.");
    }

    Store? Read(string file, string title, List<string> news)
    {
        try
        {
            if (SaveFolder.Read(file) is { } store) return store;
            news.Add(writer is null ? $"{title} is damaged." : $"{title} was damaged. It is kept as {folder.SetAside(file)}");
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // Nothing has been saved yet.
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // The file may hold all the player's progress, so nothing may be written over it.
            writer = null;
            news.Add($"{title} can't be read. It is left as it is, and new progress won't be saved. ({error.Message})");
        }
        return null;
    }

    void TellOfFailure(Exception? failure)
    {
        if (failure is null || toldOfFailure) return;
        toldOfFailure = true;
        tellPlayer(CannotSave(failure));
    }

    static string CannotSave(Exception error) =>
        $"New progress can't be saved. You can still play, and what was saved before is safe. ({error.Message})";

    static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
