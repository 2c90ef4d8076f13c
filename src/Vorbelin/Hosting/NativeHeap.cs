using System.Runtime.InteropServices;

namespace Vorbelin.Desktop;

static class NativeHeap
{
    const int MmapThreshold = -3;

    /// <summary>
    /// Once it has seen a large block freed, glibc keeps such blocks for reuse, and decoding pages leaves 25 MB of them behind.
    /// With a fixed threshold they go back to the system.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var glibc) && NativeLibrary.TryGetExport(glibc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, 256 * 1024);
    }
}
