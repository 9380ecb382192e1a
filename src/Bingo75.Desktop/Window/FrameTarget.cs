using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// The off-screen frame the game draws into: colour only. Raylib's own render textures carry a depth
/// buffer too, which flat 2D drawing never reads (nearly 4 MB at 1280 × 720).
/// </summary>
internal static unsafe class FrameTarget
{
    public static RenderTexture2D Create(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0)
        {
            return Raylib.LoadRenderTexture(width, height);
        }
        Rlgl.EnableFramebuffer(target.Id);
        var format = PixelFormat.UncompressedR8G8B8A8;
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, format, 1),
            Width = width,
            Height = height,
            Format = format,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = (bool)Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Raylib.UnloadRenderTexture(target);
            return Raylib.LoadRenderTexture(width, height);
        }
        return target;
    }

    /// <summary>Clears the frame being drawn to opaque black: what shows where the scene draws nothing.</summary>
    public static void Clear() => Raylib.ClearBackground(Color.Black);
}
