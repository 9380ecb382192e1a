using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// Fills the bars round a letterboxed frame with the frame itself, blurred and darkened, so a window
/// of another shape shows the round's colours at its sides instead of black. The blur is two steps
/// of shrinking into small textures, then stretching the smallest over the whole window.
/// </summary>
internal sealed class LetterboxBars : IDisposable
{
    /// <summary>How much of the picture's light is kept in the bars.</summary>
    public const float Brightness = 0.4f;

    private static readonly Vector2 middle = new(160f, 90f);
    private static readonly Vector2 smallest = new(32f, 18f);

    private readonly RenderTexture2D half = FrameTarget.Create((int)middle.X, (int)middle.Y);
    private readonly RenderTexture2D blurred = FrameTarget.Create((int)smallest.X, (int)smallest.Y);

    public LetterboxBars()
    {
        Raylib.SetTextureFilter(half.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(blurred.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Shrinks the finished frame into the blur; done outside the window's drawing, only when there are bars.</summary>
    public void Prepare(RenderTexture2D frame, in Letterbox box, Vector2 window)
    {
        if (!HasBars(box, window))
        {
            return;
        }
        Shrink(frame.Texture, box.Logical, half, middle);
        Shrink(half.Texture, middle, blurred, smallest);
    }

    /// <summary>Draws the blur over the whole window, as large as it must be to cover it, under where the frame goes.</summary>
    public void Draw(in Letterbox box, Vector2 window)
    {
        if (!HasBars(box, window))
        {
            return;
        }
        var cover = MathF.Max(window.X / smallest.X, window.Y / smallest.Y);
        var size = smallest * cover;
        var dest = new Rectangle((window.X - size.X) / 2f, (window.Y - size.Y) / 2f, size.X, size.Y);
        var shade = (byte)(255 * Brightness);
        Raylib.DrawTexturePro(blurred.Texture, new Rectangle(0f, 0f, smallest.X, -smallest.Y), dest, Vector2.Zero, 0f, new Color(shade, shade, shade, (byte)255));
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(half);
        Raylib.UnloadRenderTexture(blurred);
    }

    private static bool HasBars(in Letterbox box, Vector2 window) => box.Offset.X >= 1f || box.Offset.Y >= 1f || box.Size.X < window.X - 1f || box.Size.Y < window.Y - 1f;

    // Render textures are stored bottom row first: each copy reads its source upside down, so that it too ends up stored that way.
    private static void Shrink(Texture2D source, Vector2 from, RenderTexture2D target, Vector2 to)
    {
        Raylib.BeginTextureMode(target);
        Raylib.DrawTexturePro(source, new Rectangle(0f, 0f, from.X, -from.Y), new Rectangle(0f, 0f, to.X, to.Y), Vector2.Zero, 0f, Color.White);
        Raylib.EndTextureMode();
    }
}
