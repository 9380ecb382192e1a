/*
 * Fills an offscreen frame with a picture or plain black, then centres it in the window. The
 * constructor prepares the target and, except in Clear mode, the picture with a framebuffer of its
 * own. Draw fills the target first and only then opens the window's drawing, where it either blits
 * the target or draws it as a scaled quad. Everything held here is a graphics object, so the
 * window must be open before construction and stay open until Dispose has run.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bingo75.BareWindow;

/// <summary>
/// The 1280 × 720 frame target, colour only as the game's is, filled each frame by the mode and shown
/// in the window: copied by the driver at its own size, drawn scaled otherwise.
/// </summary>
internal sealed partial class BareFrame : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int ColourBufferBit = 0x4000;

    private readonly BareMode mode;
    private readonly RenderTexture2D target;
    private readonly Texture2D picture;
    private readonly uint pictureFramebuffer;

    public BareFrame(BareMode mode, string picturePath)
    {
        this.mode = mode;
        target = ColourTarget();
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        if (mode == BareMode.Clear)
        {
            return;
        }
        var image = Raylib.LoadImage(picturePath);
        // The blit reads a full Width × Height rectangle, so the picture must have exactly that
        // size.
        Raylib.ImageResize(ref image, Width, Height);
        // Stored bottom row first, as the frame is, so the driver's copy needs no flip.
        Raylib.ImageFlipVertical(ref image);
        picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        pictureFramebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(pictureFramebuffer, picture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
    }

    public void Draw()
    {
        Raylib.BeginTextureMode(target);
        switch (mode)
        {
            case BareMode.Copy:
                // The target is bound again afterwards because texture mode is still open on it.
                Copy(pictureFramebuffer, target.Id, 0, 0, target.Id);
                break;
            case BareMode.Texture:
                // The negative source height flips the picture, which is stored bottom row first,
                // upright.
                Raylib.DrawTexturePro(picture, new Rectangle(0f, 0f, Width, -Height), new Rectangle(0f, 0f, Width, Height), Vector2.Zero, 0f, Color.White);
                break;
            default:
                Raylib.ClearBackground(Color.Black);
                break;
        }
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        // The smaller ratio keeps the whole frame visible: a 1600 × 720 window gives min(1.25, 1)
        // = 1, so left is 160 and top is 0.
        var scale = MathF.Min(Raylib.GetScreenWidth() / (float)Width, Raylib.GetScreenHeight() / (float)Height);
        var left = (int)((Raylib.GetScreenWidth() - (Width * scale)) / 2f);
        var top = (int)((Raylib.GetScreenHeight() - (Height * scale)) / 2f);
        // A blit works in pixels, so it needs an unscaled frame and a window whose render height
        // equals its screen height.
        if (scale == 1f && Raylib.GetRenderHeight() == Raylib.GetScreenHeight())
        {
            // Framebuffer rows count from the bottom: in a window 801 high, top is 40 and bottom
            // is 801 - 40 - 720 = 41.
            Copy(target.Id, 0, left, Raylib.GetRenderHeight() - top - Height, 0);
        }
        else
        {
            Raylib.ClearBackground(Color.Black);
            // Blend state applies when a batch is flushed, so one flush comes before the change
            // and another after the quad, while blending is still off.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0f, 0f, Width, -Height), new Rectangle(left, top, Width * scale, Height * scale), Vector2.Zero, 0f, Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        // In Clear mode the constructor returned before making the picture or its framebuffer.
        if (mode != BareMode.Clear)
        {
            Rlgl.UnloadFramebuffer(pictureFramebuffer);
            Raylib.UnloadTexture(picture);
        }
        Raylib.UnloadRenderTexture(target);
    }

    /// <summary>
    /// Builds the target by hand with a colour attachment only, where raylib's own loader would add
    /// a depth buffer. The null data allocates the texture without filling it.
    /// </summary>
    private static unsafe RenderTexture2D ColourTarget()
    {
        var made = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(made.Id);
        made.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = Width,
            Height = Height,
            Format = PixelFormat.UncompressedR8G8B8A8,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(made.Id, made.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return made;
    }

    /// <summary>The whole frame from one framebuffer to another at (left, bottom), by the driver; then <paramref name="bound"/> is bound again.</summary>
    private static void Copy(uint from, uint to, int left, int bottom, uint bound)
    {
        // Flushes queued quads first, since the blit bypasses raylib's batch and would otherwise
        // run ahead of them.
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height, ColourBufferBit);
        // Binding this target replaces both the read and the draw binding.
        Rlgl.BindFramebuffer(Framebuffer, bound);
    }

    // raylib's own binding of this call takes none of its arguments.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}
