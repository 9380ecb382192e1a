using Bingo75.Engine.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The opaque picture under the whole frame (a scene's background), drawn first over whatever the last
/// frame left there. At its own size and untinted, a picture stored bottom row first is copied into the
/// frame by the driver; otherwise it is written without blending, read texel for texel at its own size.
/// With an area, only that part of the frame is drawn again.
/// </summary>
internal static class Backdrop
{
    public static void Draw(GpuPicture picture, in LocalFrame frame, in SpriteFill fill, Color colour, Rectangle? area)
    {
        var texture = picture.Texture;
        var exact = IsTexelForPixel(texture, frame);
        if (exact && picture.BottomUp && !frame.FlipX && !frame.FlipY && IsWhite(colour) && fill.Method == FillMethod.None
            && picture.ReadFramebuffer() is var source and not 0)
        {
            var into = Rlgl.GetActiveFramebuffer();
            var frameHeight = Rlgl.GetFramebufferHeight();
            var left = (int)(frame.Position.X + frame.Rect.X);
            var top = (int)(frame.Position.Y + frame.Rect.Y);
            var part = area ?? new Rectangle(left, top, texture.Width, texture.Height);
            // Rows of both count from the bottom; the picture's own rows start at its top-left corner on the frame.
            var copyLeft = (int)part.X;
            var copyBottom = frameHeight - (int)(part.Y + part.Height);
            var pictureBottom = frameHeight - top - texture.Height;
            // The copy is the area exactly; without the scissor the driver copies rows of memory.
            Raylib.EndScissorMode();
            FramebufferCopy.Copy(source, copyLeft - left, copyBottom - pictureBottom, into, copyLeft, copyBottom, (int)part.Width, (int)part.Height, into);
            if (area != null)
            {
                Raylib.BeginScissorMode((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height);
            }
            return;
        }
        // The batch holds nothing yet: this is the frame's first draw.
        Rlgl.DisableColorBlend();
        if (exact)
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
        }
        frame.Begin();
        SpriteBrush.Draw(picture, frame, fill, colour);
        LocalFrame.End();
        Rlgl.DrawRenderBatchActive();
        if (exact)
        {
            Raylib.SetTextureFilter(texture, TextureCache.Filter);
        }
        Rlgl.EnableColorBlend();
    }

    /// <summary>Untinted and opaque; compared by its bytes, as raylib's colour would be boxed to compare.</summary>
    private static bool IsWhite(Color colour) => colour.R == 255 && colour.G == 255 && colour.B == 255 && colour.A == 255;

    /// <summary>Drawn unscaled at a whole-pixel position, where the smoothing filter would only return each texel as it is.</summary>
    private static bool IsTexelForPixel(Texture2D texture, in LocalFrame frame) =>
        frame.Rect.Width == texture.Width && frame.Rect.Height == texture.Height
        && float.IsInteger(frame.Position.X + frame.Rect.X) && float.IsInteger(frame.Position.Y + frame.Rect.Y);
}
