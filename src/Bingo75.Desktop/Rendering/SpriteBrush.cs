using System.Numerics;
using Bingo75.Engine.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>Draws a picture in a local frame: whole, aspect-kept, or filled horizontally, vertically or radially.</summary>
internal static class SpriteBrush
{
    public static void Draw(GpuPicture picture, LocalFrame frame, in SpriteFill fill, Color colour)
    {
        var texture = picture.Texture;
        var bottomUp = picture.BottomUp;
        if (fill.PreserveAspect)
        {
            frame = frame.WithRect(Fit(frame.Rect, texture.Width, texture.Height));
        }
        var amount = fill.Method == FillMethod.None ? 1f : Math.Clamp(fill.Amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }
        switch (fill.Method)
        {
            case FillMethod.Radial when amount < 1f:
                RadialFan.Draw(texture, frame, amount, colour, bottomUp);
                break;
            case FillMethod.Horizontal:
                Region(texture, bottomUp, frame, 0f, 0f, amount, 1f, colour);
                break;
            case FillMethod.Vertical:
                Region(texture, bottomUp, frame, 0f, 1f - amount, 1f, 1f, colour);
                break;
            default:
                Region(texture, bottomUp, frame, 0f, 0f, 1f, 1f, colour);
                break;
        }
    }

    /// <summary>
    /// Draws the part of the picture between (u0, v0) and (u1, v1), each 0..1 from its top, where it lies
    /// in the frame; a picture stored bottom row first is read upside down, so it shows upright.
    /// </summary>
    private static void Region(Texture2D texture, bool bottomUp, in LocalFrame frame, float u0, float v0, float u1, float v1, Color colour)
    {
        var a = frame.Map(u0, v0);
        var b = frame.Map(u1, v1);
        var dest = new Rectangle(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        var width = (u1 - u0) * texture.Width;
        var height = (v1 - v0) * texture.Height;
        var top = bottomUp ? (1f - v1) * texture.Height : v0 * texture.Height;
        var source = new Rectangle(u0 * texture.Width, top, frame.FlipX ? -width : width, frame.FlipY != bottomUp ? -height : height);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, colour);
    }

    /// <summary>The largest rectangle of the picture's shape that fits in the rectangle, centred in it.</summary>
    public static Rectangle Fit(Rectangle rect, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return rect;
        }
        var scale = MathF.Min(rect.Width / width, rect.Height / height);
        var fitted = new Vector2(width * scale, height * scale);
        return new Rectangle(rect.X + ((rect.Width - fitted.X) / 2f), rect.Y + ((rect.Height - fitted.Y) / 2f), fitted.X, fitted.Y);
    }
}
