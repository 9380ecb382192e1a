using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>Pictures decoded into memory with their mipmaps, side by side on worker threads, waiting to go to the GPU.</summary>
internal sealed class DecodedPictures
{
    private DecodedPictures(List<Sprite> sprites, DecodedPicture[] pictures)
    {
        Sprites = sprites;
        Pictures = pictures;
    }

    public List<Sprite> Sprites { get; }

    public DecodedPicture[] Pictures { get; }

    /// <summary>CPU work only, so it may run while the window opens; each picture kept at the size it is shown at.</summary>
    public static unsafe DecodedPictures Decode(List<Sprite> sprites, IReadOnlyDictionary<Sprite, Vector2> shownAt)
    {
        var pictures = new DecodedPicture[sprites.Count];
        Parallel.For(0, sprites.Count, i => pictures[i] = DecodeOne(sprites[i], shownAt[sprites[i]]));
        return new DecodedPictures(sprites, pictures);
    }

    public static unsafe DecodedPicture DecodeOne(Sprite sprite, Vector2 shownAt)
    {
        var image = Raylib.LoadImage(sprite.FilePath!);
        if (image.Data == null)
        {
            return new DecodedPicture(image, false, false, true);
        }
        var opaque = DecodedPicture.IsOpaque(image);
        // The frame is drawn at 1280 × 720, so a picture larger than the frame (a background drawn
        // at twice its size) would only ever be sampled at half size: keep that half and a quarter of the memory.
        var width = image.Width;
        var height = image.Height;
        while (width > World.LogicalSize.X || height > World.LogicalSize.Y)
        {
            width /= 2;
            height /= 2;
        }
        // Nor more than twice the size it is shown at: the rest is never seen, only held.
        var whole = true;
        while (width / 2 >= shownAt.X && height / 2 >= shownAt.Y && width > 1 && height > 1)
        {
            width /= 2;
            height /= 2;
            whole = false;
        }
        if (width != image.Width)
        {
            Raylib.ImageResize(ref image, width, height);
        }
        // One layout for every picture, which the texture storage takes whole (a software driver keeps RGB as four bytes anyway).
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        // An opaque picture of the frame's size is a background: stored bottom row first, as the frame
        // is, it can be copied into the frame as it is rather than drawn.
        var bottomUp = opaque && width == World.LogicalSize.X && height == World.LogicalSize.Y;
        if (bottomUp)
        {
            Raylib.ImageFlipVertical(ref image);
        }
        // Made here rather than by the GPU: a software driver takes far longer to make them.
        Raylib.ImageMipmaps(ref image);
        return new DecodedPicture(image, opaque, bottomUp, whole);
    }
}
