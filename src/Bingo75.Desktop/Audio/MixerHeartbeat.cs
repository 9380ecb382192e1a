using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>
/// Counts the times the sound device's mixer runs: raylib calls a mixed processor each time the device
/// asks for samples, whether anything plays or not. A count that stops means the device stopped.
/// </summary>
internal static unsafe class MixerHeartbeat
{
    private static long beats;

    public static long Beats => Interlocked.Read(ref beats);

    public static void Attach() => Raylib.AttachAudioMixedProcessor(&OnMix);

    public static void Detach() => Raylib.DetachAudioMixedProcessor(&OnMix);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMix(void* samples, uint frames) => Interlocked.Increment(ref beats);
}
