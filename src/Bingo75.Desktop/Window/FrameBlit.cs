using Bingo75.Desktop.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// Copies the finished frame into the window. At its own size it is copied pixel for pixel by the
/// driver; scaled, it is drawn once, smoothed and without blending (the frame is opaque, so blending
/// could only cost). Only the bars beside it are cleared.
/// </summary>
internal static class FrameBlit
{
    public static void ToWindow(RenderTexture2D target, in Letterbox box)
    {
        ClearBars(box);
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

    /// <summary>Clears the parts of the window the frame leaves uncovered, and nothing where it lands.</summary>
    private static void ClearBars(in Letterbox box)
    {
        var windowWidth = Raylib.GetScreenWidth();
        var windowHeight = Raylib.GetScreenHeight();
        var left = (int)MathF.Floor(box.Offset.X);
        var top = (int)MathF.Floor(box.Offset.Y);
        var right = (int)MathF.Ceiling(box.Offset.X + box.Size.X);
        var bottom = (int)MathF.Ceiling(box.Offset.Y + box.Size.Y);
        // Bars at the sides, or above and below (the frame is scaled to touch the other two edges).
        ClearArea(0, 0, left, windowHeight);
        ClearArea(right, 0, windowWidth - right, windowHeight);
        ClearArea(0, 0, windowWidth, top);
        ClearArea(0, bottom, windowWidth, windowHeight - bottom);
    }

    private static void ClearArea(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }
        Raylib.BeginScissorMode(x, y, width, height);
        Raylib.ClearBackground(Color.Black);
        Raylib.EndScissorMode();
    }
}
