/*
 * Writes a header, then one directory entry per picture, then the PNG bytes themselves, all in the
 * order the pictures came in. Each entry holds the length and absolute position of its picture, so
 * both loops must walk the same list in the same order.
 */
namespace Bingo75.Assets.Sprites;

// A Windows icon file made of PNG pictures, one per size (the form Windows reads since Vista).
public static class IcoFile
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    public static void Write(string path, IEnumerable<(int Pixels, byte[] Png)> pictures)
    {
        var list = pictures.ToList();
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)list.Count);
        // Picture data starts right after the directory: two pictures give 6 + 16 * 2 = 38, and a
        // first PNG of 1000 bytes puts the second at 1038.
        var offset = HeaderBytes + (EntryBytes * list.Count);
        foreach (var (pixels, png) in list)
        {
            if (pixels is < 1 or > 256)
            {
                throw new ArgumentOutOfRangeException(nameof(pictures), pixels, "an icon file holds sizes of 1 to 256 pixels");
            }
            // 256 is written as 0: the field is one byte.
            writer.Write((byte)(pixels % 256));
            writer.Write((byte)(pixels % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list)
        {
            writer.Write(png);
        }
    }
}
