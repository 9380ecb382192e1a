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
        var texture = Raylib.LoadTexture(sprite.FilePath!);
        if (texture.Id == 0)
        {
            log.Warning($"sprite '{sprite.Path}' could not be read from {sprite.FilePath}; showing a placeholder");
            return checker;
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        loaded.Add(texture);
        return new LoadedTexture(texture);
    }

    private sealed class LoadedTexture(Texture2D texture)
    {
        public Texture2D Texture { get; } = texture;
    }
}
