using System.Numerics;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// One GPU texture per sprite, made before its first draw and kept on the sprite until a scene comes
/// that does not show it. Pictures are mipmapped and sampled trilinearly so they stay smooth when drawn
/// smaller than their art. A placeholder, or a file that will not load, is drawn as a magenta and black
/// checker that nobody can miss.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>How pictures are sampled: smoothly between mipmaps, so they stay smooth when drawn smaller than their art.</summary>
    public const TextureFilter Filter = TextureFilter.Trilinear;

    // The sprites holding a texture of their own (the checker is shared and stays).
    private readonly List<Sprite> holders = new();
    // Sprites drawn larger than their texture was made for, to be read again at that size.
    private readonly List<Sprite> outgrown = new(16);
    private readonly Log log;
    private readonly GpuPicture checker;

    public TextureCache(Log log)
    {
        this.log = log;
        var image = Raylib.GenImageChecked(64, 64, 8, 8, new Color(255, 0, 255, 255), new Color(0, 0, 0, 255));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        checker = new GpuPicture(texture, false, false, true);
    }

    /// <summary>The sprite's picture on the GPU, loaded now if it is not there yet.</summary>
    public GpuPicture Get(Sprite sprite)
    {
        if (sprite.NativeTexture is GpuPicture cached)
        {
            return cached;
        }
        var made = sprite.IsPlaceholder ? checker : Load(sprite);
        Hold(sprite, made);
        return made;
    }

    /// <summary>Notes that a picture is being drawn at that size; one made smaller than that is read again before the next frame.</summary>
    public void Drawn(Sprite sprite, GpuPicture picture, float width, float height)
    {
        var size = new Vector2(width, height);
        if (picture.Serves(size))
        {
            return;
        }
        picture.Outgrown = Vector2.Max(picture.Outgrown, size);
        if (!outgrown.Contains(sprite))
        {
            outgrown.Add(sprite);
        }
    }

    /// <summary>
    /// Reads again, at the sizes they were drawn at, the pictures drawn larger than their textures were
    /// made for; true when there were any (the frame then needs drawing whole, as its textures changed).
    /// </summary>
    public bool EnlargeOutgrown()
    {
        if (outgrown.Count == 0)
        {
            return false;
        }
        var sizes = new Dictionary<Sprite, Vector2>(ReferenceEqualityComparer.Instance);
        foreach (var sprite in outgrown)
        {
            if (sprite.NativeTexture is GpuPicture small)
            {
                log.Debug($"picture '{sprite.Path}' drawn at {small.Outgrown.X:0} × {small.Outgrown.Y:0}, larger than the {small.Texture.Width} × {small.Texture.Height} it was read at: read again");
                sizes[sprite] = small.Outgrown;
                Forget(sprite);
            }
        }
        outgrown.Clear();
        Upload(DecodedPictures.Decode([.. sizes.Keys], sizes));
        return true;
    }

    /// <summary>Lets go of the textures of every sprite not in the set (the pictures of the scene just loaded).</summary>
    public void KeepOnly(HashSet<Sprite> shown)
    {
        for (var i = holders.Count - 1; i >= 0; i--)
        {
            var sprite = holders[i];
            if (!shown.Contains(sprite))
            {
                Forget(sprite);
            }
        }
    }

    /// <summary>Lets go of the sprite's own texture, if it has one.</summary>
    public void Forget(Sprite sprite)
    {
        if (sprite.NativeTexture is GpuPicture own && own != checker)
        {
            own.Unload();
            holders.Remove(sprite);
        }
        sprite.NativeTexture = null;
    }

    /// <summary>Puts decoded pictures on the GPU and on their sprites.</summary>
    public void Upload(DecodedPictures pictures)
    {
        for (var i = 0; i < pictures.Sprites.Count; i++)
        {
            var sprite = pictures.Sprites[i];
            var picture = pictures.Pictures[i];
            if (sprite.NativeTexture != null)
            {
                Raylib.UnloadImage(picture.Image);
            }
            else if (Upload(picture.Image) is Texture2D texture)
            {
                Hold(sprite, new GpuPicture(texture, picture.Opaque, picture.BottomUp, picture.Whole));
            }
            // One that failed is left for its first draw, which logs it and shows the checker.
        }
    }

    public void Dispose()
    {
        foreach (var sprite in holders)
        {
            if (sprite.NativeTexture is GpuPicture own)
            {
                own.Unload();
            }
            sprite.NativeTexture = null;
        }
        holders.Clear();
        Raylib.UnloadTexture(checker.Texture);
    }

    private void Hold(Sprite sprite, GpuPicture texture)
    {
        sprite.NativeTexture = texture;
        if (texture != checker)
        {
            holders.Add(sprite);
        }
    }

    private GpuPicture Load(Sprite sprite)
    {
        var picture = DecodedPictures.DecodeOne(sprite, ScenePictures.Unknown);
        if (Upload(picture.Image) is not Texture2D made)
        {
            log.Warning($"sprite '{sprite.Path}' could not be read from {sprite.FilePath}; showing a placeholder");
            return checker;
        }
        return new GpuPicture(made, picture.Opaque, picture.BottomUp, picture.Whole);
    }

    private unsafe Texture2D? Upload(Image image)
    {
        if (image.Data == null)
        {
            return null;
        }
        var texture = TextureStorage.Load(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0)
        {
            return null;
        }
        Raylib.SetTextureFilter(texture, Filter);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
