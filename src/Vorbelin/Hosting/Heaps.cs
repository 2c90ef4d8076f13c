using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>Keeps the runtime and the C library from sitting on memory that the game no longer uses.</summary>
static unsafe class Heaps
{
    const int MmapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Left alone, glibc gives each thread a heap of its own, and keeps large blocks for reuse once it has seen one freed:
    /// decoding pages would leave 30 MB behind.
    /// </summary>
    public static void KeepSmall()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)InGlibc("mallopt");
        if (mallopt is null) return;

        mallopt(MmapThreshold, 128 * 1024);
        mallopt(MostArenas, 1);
    }

    /// <summary>Takes some milliseconds, so it is for the moment between two scenes.</summary>
    public static void ReturnUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)InGlibc("malloc_trim");
        if (trim is not null) trim(0);
    }

    static nint InGlibc(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var glibc) && NativeLibrary.TryGetExport(glibc, function, out var at) ? at : 0;
}
