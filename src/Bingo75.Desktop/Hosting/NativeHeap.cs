using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Keeps the C heap small: one arena for every thread, and memory freed by loading handed back to the
/// system, managed and native.
/// </summary>
internal static partial class NativeHeap
{
    // mallopt's M_ARENA_MAX and M_MMAP_THRESHOLD.
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    /// <summary>Blocks at least this large are mapped on their own and handed back whole when freed.</summary>
    private const int LargeBlock = 256 * 1024;

    /// <summary>
    /// Asks the C heap to serve every thread from one arena. Pictures are decoded on a worker for each
    /// core, and each worker's own arena would keep the pages of the pictures it decoded long after
    /// they went to the GPU: about 35 MiB resident for a round. Called before any thread of ours starts;
    /// the arenas the runtime's own threads made before it stay, and new threads share them. Large
    /// blocks (a decoded picture, its mipmaps) are mapped on their own, at a fixed threshold: the C
    /// library otherwise raises it as such blocks are freed and serves them from an arena, where the
    /// pictures of one scene after another left the arena ever larger (about 4 MiB a menu → round →
    /// menu cycle).
    /// </summary>
    public static void OneArena()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallOpt(ArenaMax, 1);
                _ = MallOpt(MmapThreshold, LargeBlock);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library (musl) keeps its own arrangement.
            }
        }
    }

    public static void Trim()
    {
        // Loading leaves garbage behind (file buffers, parsed data); collect it now, between scenes,
        // so the frames that follow start from a small heap.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library (musl) has no such call; its memory stays as it is.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
