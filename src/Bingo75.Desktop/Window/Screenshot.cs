using Bingo75.Engine.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>Writes the logical frame as a PNG, read back from the render texture (the window's own pixels depend on its size).</summary>
internal static class Screenshot
{
    public static bool Write(RenderTexture2D target, string path, Log log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"screenshot {path} could not be written: {e.Message}");
            return false;
        }
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render textures are stored bottom row first; the picture has no use for alpha.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var written = (bool)Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (written)
        {
            log.Info($"screenshot written to {path}");
        }
        else
        {
            log.Error($"screenshot {path} could not be written");
        }
        return written;
    }
}
