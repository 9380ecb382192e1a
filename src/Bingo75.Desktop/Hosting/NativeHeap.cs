using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Hands freed native memory back to the system. Pictures are decoded on several threads at once,
/// and the C heap keeps what each thread freed in that thread's own arena unless asked to let go.
/// </summary>
internal static partial class NativeHeap
{
    public static void Trim()
    {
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
