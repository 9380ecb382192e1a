using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A picture decoded into memory, whether every one of its pixels is opaque, whether its rows are
/// stored bottom first, and whether it is whole (kept as large as the frame can show it) or made
/// smaller for the size the scene shows it at.
/// </summary>
internal readonly record struct DecodedPicture(Image Image, bool Opaque, bool BottomUp, bool Whole)
{
    /// <summary>Whether no pixel lets anything behind it show (checked before mipmaps are made).</summary>
    public static unsafe bool IsOpaque(Image image)
    {
        var pixels = image.Width * image.Height;
        var bytes = (byte*)image.Data;
        switch (image.Format)
        {
            case PixelFormat.UncompressedR8G8B8:
            case PixelFormat.UncompressedGrayscale:
                return true;
            case PixelFormat.UncompressedR8G8B8A8:
                return AllOpaque(bytes + 3, pixels, 4);
            case PixelFormat.UncompressedGrayAlpha:
                return AllOpaque(bytes + 1, pixels, 2);
            default:
                return false;
        }
    }

    private static unsafe bool AllOpaque(byte* alpha, int pixels, int stride)
    {
        for (var i = 0; i < pixels; i++)
        {
            if (alpha[i * stride] != 255)
            {
                return false;
            }
        }
        return true;
    }
}
