using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>Copies a rectangle of pixels from one framebuffer to another (the driver's blit: no shading, no blending).</summary>
internal static partial class FramebufferCopy
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int ColourBufferBit = 0x4000;

    /// <summary>
    /// Copies <paramref name="width"/> × <paramref name="height"/> pixels from one framebuffer to another, in the
    /// driver's rows (counted from the bottom), then binds <paramref name="bound"/> again.
    /// </summary>
    public static void Copy(uint from, int fromLeft, int fromBottom, uint to, int left, int bottom, int width, int height, uint bound)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(fromLeft, fromBottom, fromLeft + width, fromBottom + height, left, bottom, left + width, bottom + height, ColourBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, bound);
    }

    // raylib's own binding of this call takes none of its arguments.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}
