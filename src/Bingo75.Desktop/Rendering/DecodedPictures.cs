using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>Pictures decoded into memory with their mipmaps, side by side on worker threads, waiting to go to the GPU.</summary>
internal sealed class DecodedPictures
{
    private DecodedPictures(List<Sprite> sprites, Image[] images)
    {
        Sprites = sprites;
        Images = images;
    }

    public List<Sprite> Sprites { get; }

    public Image[] Images { get; }

    /// <summary>CPU work only, so it may run while the window opens.</summary>
    public static unsafe DecodedPictures Decode(List<Sprite> sprites)
    {
        var images = new Image[sprites.Count];
        Parallel.For(0, sprites.Count, i => images[i] = DecodeOne(sprites[i]));
        return new DecodedPictures(sprites, images);
    }

    public static unsafe Image DecodeOne(Sprite sprite)
    {
        var image = Raylib.LoadImage(sprite.FilePath!);
        if (image.Data != null)
        {
            // Made here rather than by the GPU: a software driver takes far longer to make them.
            Raylib.ImageMipmaps(ref image);
        }
        return image;
    }
}
