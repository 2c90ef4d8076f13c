namespace Vorbelin.Platform;

/// <summary>Writes snapshots off the game thread, in order. When the disk falls behind, it skips to the newest.</summary>
sealed class SaveWriter(SaveFolder folder)
{
    Task writing = Task.CompletedTask;
    KeyValuePair<string, int>[]? newest;
    volatile Exception? failure;

    /// <summary>Why the latest write failed, or null if it succeeded.</summary>
    public Exception? Failure => failure;

    public void Begin(KeyValuePair<string, int>[] snapshot)
    {
        var alreadyQueued = Interlocked.Exchange(ref newest, snapshot) is not null;
        if (!alreadyQueued) writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    public void Wait() => writing.Wait();

    void WriteNewest()
    {
        try
        {
            folder.Write(Interlocked.Exchange(ref newest, null)!);
            failure = null;
        }
        // Whatever went wrong, nobody would hear of it from this thread.
        catch (Exception error)
        {
            failure = error;
        }
    }
}
