using Bingo75.Engine.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The opaque picture under the whole frame (a scene's background): written straight into the frame
/// without blending, over whatever the last frame left there, and read texel for texel when it is drawn
/// at its own size.
/// </summary>
internal static class Backdrop
{
    public static void Draw(Texture2D texture, in LocalFrame frame, in SpriteFill fill, Color colour)
    {
        var exact = IsTexelForPixel(texture, frame);
        // The batch holds nothing yet: this is the frame's first draw.
        Rlgl.DisableColorBlend();
        if (exact)
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
        }
        frame.Begin();
        SpriteBrush.Draw(texture, frame, fill, colour);
        LocalFrame.End();
        Rlgl.DrawRenderBatchActive();
        if (exact)
        {
            Raylib.SetTextureFilter(texture, TextureCache.Filter);
        }
        Rlgl.EnableColorBlend();
    }

    /// <summary>Drawn unscaled at a whole-pixel position, where the smoothing filter would only return each texel as it is.</summary>
    private static bool IsTexelForPixel(Texture2D texture, in LocalFrame frame) =>
        frame.Rect.Width == texture.Width && frame.Rect.Height == texture.Height
        && float.IsInteger(frame.Position.X + frame.Rect.X) && float.IsInteger(frame.Position.Y + frame.Rect.Y);
}
