namespace Bingo75.Engine.Resources;

/// <summary>A sound by resource path, with its length read from the file.</summary>
public sealed class AudioClip
{
    internal AudioClip(string path, string filePath, double length)
    {
        Path = path;
        FilePath = filePath;
        Length = length;
    }

    public string Path { get; }

    public string FilePath { get; }

    /// <summary>Seconds of sound in the file.</summary>
    public double Length { get; }

    /// <summary>The audio device's own handle for this clip.</summary>
    public object? NativeHandle { get; set; }

    public override string ToString() => Path;
}
