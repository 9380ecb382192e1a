using Bingo75.Desktop.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// Copies the finished frame into the window. At its own size it is copied pixel for pixel by the
/// driver; scaled, it is drawn once, smoothed and without blending (the frame is opaque, so blending
/// could only cost).
/// </summary>
internal static class FrameBlit
{
    public static void ToWindow(RenderTexture2D target, in Letterbox box)
    {
        var width = target.Texture.Width;
        var height = target.Texture.Height;
        // High-DPI windows have more pixels than screen units; the copy works in pixels, so only at one for one.
        var unscaled = box.Scale == 1f && Raylib.GetRenderWidth() == Raylib.GetScreenWidth() && Raylib.GetRenderHeight() == Raylib.GetScreenHeight();
        if (unscaled)
        {
            // Both are stored bottom row first, so no flip: the window's rows count up from its bottom.
            FramebufferCopy.Copy(target.Id, 0, 0, 0, (int)box.Offset.X, Raylib.GetRenderHeight() - (int)box.Offset.Y - height, width, height, 0);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0f, 0f, width, -height);
        var dest = new Rectangle(box.Offset.X, box.Offset.Y, box.Size.X, box.Size.Y);
        Raylib.DrawTexturePro(target.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
