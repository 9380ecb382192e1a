using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A sprite's picture on the GPU: its texture, whether it is opaque throughout, whether it is stored
/// bottom row first (as the frame is), so that it can be copied into the frame as it is, and whether
/// it is whole or was made smaller for where the scene shows it.
/// </summary>
internal sealed class GpuPicture(Texture2D texture, bool opaque, bool bottomUp, bool whole)
{
    private uint readFramebuffer;

    /// <summary>The largest size the picture was drawn at that its texture is too small for (zero: none).</summary>
    public Vector2 Outgrown { get; set; }

    public Texture2D Texture { get; } = texture;

    public bool Opaque { get; } = opaque;

    public bool BottomUp { get; } = bottomUp;

    /// <summary>Whether the texture is as large as the picture is ever kept, so that it serves every size.</summary>
    public bool Whole { get; } = whole;

    /// <summary>
    /// How much larger than its texture a picture made smaller may be drawn before it is read again:
    /// enough for a pop that overshoots on its way in, which nobody sees soften.
    /// </summary>
    public const float Slack = 1.25f;

    /// <summary>Whether the texture shows the picture well enough at that size.</summary>
    public bool Serves(Vector2 size) => Whole || (Texture.Width * Slack >= size.X && Texture.Height * Slack >= size.Y);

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
