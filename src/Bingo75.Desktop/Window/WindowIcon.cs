using Bingo75.Engine.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// The game's icon on its window (title bar, task bar, window switcher), from the pictures the asset tool
/// draws under assets/icon. The desktop picks the size it shows; without the pictures the window goes
/// without, and the log says so once.
/// </summary>
internal static unsafe class WindowIcon
{
    /// <summary>The sizes desktops ask for; larger ones would only fatten the window's properties.</summary>
    private static readonly int[] sizes = [16, 24, 32, 48, 64, 128];

    private static string PathOf(string assetsRoot, int pixels) => Path.Combine(assetsRoot, "icon", $"bingo75-{pixels}.png");

    public static void Set(string assetsRoot, Log log)
    {
        var images = stackalloc Image[sizes.Length];
        var count = 0;
        foreach (var pixels in sizes)
        {
            var path = PathOf(assetsRoot, pixels);
            if (!File.Exists(path))
            {
                continue;
            }
            var image = Raylib.LoadImage(path);
            if (image.Data != null)
            {
                // The window takes 8-bit RGBA only.
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                images[count++] = image;
            }
        }
        if (count == 0)
        {
            log.Warning($"the window has no icon: no picture {PathOf(assetsRoot, sizes[0])} or its other sizes");
            return;
        }
        Raylib.SetWindowIcons(images, count);
        for (var i = 0; i < count; i++)
        {
            Raylib.UnloadImage(images[i]);
        }
    }
}
