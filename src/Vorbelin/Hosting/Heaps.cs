using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

/// <summary>Keeps the runtime and the C library from sitting on memory that the game no longer uses.</summary>
static unsafe class Heaps
{
    const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Left alone, glibc gives each thread a heap of its own, and keeps large blocks for reuse once it has seen one freed:
    /// decoding pages would leave 30 MB behind. Fixing that size also fixes how much free memory at the top of the heap is
    /// handed back at once, to 128 KiB, and drawing a frame takes and frees some megabytes: the heap would shrink and grow
    /// again in every frame, and each page that it grows by is a fault. What a frame frees stays until a scene change.
    /// </summary>
    public static void KeepSmall()
    {
        var mallopt = (delegate* unmanaged<int, int, int>)InGlibc("mallopt");
        if (mallopt is null) return;

        mallopt(MmapThreshold, 128 * 1024);
        mallopt(TrimThreshold, 4 * 1024 * 1024);
        mallopt(TopPad, 256 * 1024);
        mallopt(MostArenas, 1);
    }

    /// <summary>
    /// Collects the whole heap in the background, and hands what the C library holds free back to the system, which takes
    /// a millisecond or so. It is for the first picture, after the content has been read.
    /// </summary>
    public static void ReturnUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        TrimTheCHeap();
    }

    /// <summary>
    /// Collects the whole heap at once and hands back all that it holds free, and what the C library holds free. Reading a
    /// scene makes garbage enough for the collector to keep twenty megabytes or so in hand for the young objects, and left
    /// alone it keeps them for as long as the next scene plays, which needs almost none. What lives between two scenes is a
    /// few megabytes, so this takes about ten milliseconds. It is for a picture that stands still between two scenes.
    /// </summary>
    public static void ReturnAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimTheCHeap();
    }

    /// <summary>Collects the young generations at once, for a moment when the picture stands still.</summary>
    public static void CollectYoung() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);

    static void TrimTheCHeap()
    {
        var trim = (delegate* unmanaged<nuint, int>)InGlibc("malloc_trim");
        if (trim is not null) trim(0);
    }

    static nint InGlibc(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var glibc) && NativeLibrary.TryGetExport(glibc, function, out var at) ? at : 0;
}
