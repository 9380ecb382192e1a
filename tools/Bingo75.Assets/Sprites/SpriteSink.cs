/*
 * Turns a sprite name into a PNG path under the assets folder, writes the encoded canvas there and
 * records it in the list that the closing summary reads.
 */
namespace Bingo75.Assets.Sprites;

// Writes finished sprites under assets/ and keeps a tally for the closing summary.
public sealed class SpriteSink(string assetsDir)
{
    private readonly List<(string Name, float Width, float Height, long Bytes)> written = [];

    public string AssetsDir { get; } = assetsDir;

    public IReadOnlyList<(string Name, float Width, float Height, long Bytes)> Written => written;

    public string PathOf(string name) => Path.Combine(AssetsDir, name + ".png");

    public void Save(string name, SpriteCanvas sprite)
    {
        var path = PathOf(name);
        // Names may hold a folder, as in "trophy/trophy (0)", so it is created before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var png = sprite.EncodePng();
        File.WriteAllBytes(path, png);
        // Reached only once the file is written; the width and height are in frame units, not
        // pixels.
        written.Add((name, sprite.Width, sprite.Height, png.LongLength));
    }
}
