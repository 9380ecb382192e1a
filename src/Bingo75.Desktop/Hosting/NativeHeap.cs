using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Hands memory freed by loading back to the system, managed and native. Pictures are decoded on several threads at once,
/// and the C heap keeps what each thread freed in that thread's own arena unless asked to let go.
/// </summary>
internal static partial class NativeHeap
{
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
