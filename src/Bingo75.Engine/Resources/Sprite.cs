using System.Numerics;

namespace Bingo75.Engine.Resources;

/// <summary>A picture by resource path. A placeholder stands in for a missing file and is drawn as a checker.</summary>
public sealed class Sprite
{
    internal Sprite(string path, string? filePath, int width, int height)
    {
        Path = path;
        FilePath = filePath;
        Width = width;
        Height = height;
    }

    /// <summary>The stand-in for a missing picture, drawn as a checker; made without looking for a file.</summary>
    public static Sprite Placeholder(string path) => new(path, null, 64, 64);

    public string Path { get; }

    /// <summary>The PNG on disk, or null for a placeholder.</summary>
    public string? FilePath { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsPlaceholder => FilePath == null;

    /// <summary>
    /// The largest size, in frame pixels, that a builder knows the picture will be shown at before any
    /// image shows it (a banner kept for later, say); zero when nobody said. A renderer keeps no more of
    /// the picture than its largest showing needs.
    /// </summary>
    public Vector2 ShownAtMost { get; set; }

    /// <summary>The renderer's own texture for this sprite, made on first draw.</summary>
    public object? NativeTexture { get; set; }

    public override string ToString() => Path;
}
