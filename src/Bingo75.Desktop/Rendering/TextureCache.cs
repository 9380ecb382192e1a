using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// One GPU texture per sprite, made on its first draw and kept on the sprite. Pictures are mipmapped
/// and sampled trilinearly so they stay smooth when drawn smaller than their art. A placeholder, or a
/// file that will not load, is drawn as a magenta and black checker that nobody can miss.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly List<Texture2D> loaded = new();
    private readonly Log log;
    private readonly LoadedTexture checker;

    public TextureCache(Log log)
    {
        this.log = log;
        var image = Raylib.GenImageChecked(64, 64, 8, 8, new Color(255, 0, 255, 255), new Color(0, 0, 0, 255));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        loaded.Add(texture);
        checker = new LoadedTexture(texture);
    }

    public Texture2D Get(Sprite sprite)
    {
        if (sprite.NativeTexture is LoadedTexture cached)
        {
            return cached.Texture;
        }
        var made = sprite.IsPlaceholder ? checker : Load(sprite);
        sprite.NativeTexture = made;
        return made.Texture;
    }

    /// <summary>Puts decoded pictures on the GPU and on their sprites.</summary>
    public void Upload(DecodedPictures pictures)
    {
        for (var i = 0; i < pictures.Sprites.Count; i++)
        {
            var sprite = pictures.Sprites[i];
            if (sprite.NativeTexture != null)
            {
                Raylib.UnloadImage(pictures.Images[i]);
            }
            else if (Upload(pictures.Images[i]) is Texture2D texture)
            {
                sprite.NativeTexture = new LoadedTexture(texture);
            }
            // One that failed is left for its first draw, which logs it and shows the checker.
        }
    }

    public void Dispose()
    {
        foreach (var texture in loaded)
        {
            Raylib.UnloadTexture(texture);
        }
        loaded.Clear();
    }

    private LoadedTexture Load(Sprite sprite)
    {
        var texture = Upload(DecodedPictures.DecodeOne(sprite));
        if (texture is not Texture2D made)
        {
            log.Warning($"sprite '{sprite.Path}' could not be read from {sprite.FilePath}; showing a placeholder");
            return checker;
        }
        return new LoadedTexture(made);
    }

    private unsafe Texture2D? Upload(Image image)
    {
        if (image.Data == null)
        {
            return null;
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0)
        {
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        loaded.Add(texture);
        return texture;
    }

    private sealed class LoadedTexture(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
    }
}
