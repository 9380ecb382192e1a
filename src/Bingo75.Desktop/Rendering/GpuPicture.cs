using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A sprite's picture on the GPU: its texture, whether it is opaque throughout, and whether it is
/// stored bottom row first (as the frame is), so that it can be copied into the frame as it is.
/// </summary>
internal sealed class GpuPicture(Texture2D texture, bool opaque, bool bottomUp)
{
    private uint readFramebuffer;

    public Texture2D Texture { get; } = texture;

    public bool Opaque { get; } = opaque;

    public bool BottomUp { get; } = bottomUp;

    /// <summary>A framebuffer to read the picture from, made at its first use (0 when the driver cannot).</summary>
    public uint ReadFramebuffer()
    {
        if (readFramebuffer == 0)
        {
            var drawing = Rlgl.GetActiveFramebuffer();
            var made = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(made, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if ((bool)Rlgl.FramebufferComplete(made))
            {
                readFramebuffer = made;
            }
            else
            {
                Rlgl.UnloadFramebuffer(made);
            }
            // Attaching binds and unbinds framebuffers; the frame being drawn is bound again.
            Rlgl.EnableFramebuffer(drawing);
        }
        return readFramebuffer;
    }

    public void Unload()
    {
        if (readFramebuffer != 0)
        {
            Rlgl.UnloadFramebuffer(readFramebuffer);
        }
        Raylib.UnloadTexture(Texture);
    }
}
