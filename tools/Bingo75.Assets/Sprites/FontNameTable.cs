/*
 * Looks up one naming string in the raw bytes of a font. Read walks the table directory at the
 * start of the file to find the "name" table, and FindName searches that table's records. Numbers
 * are big-endian, as TrueType stores them, and a missing table or name raises
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Bingo75.Assets.Sprites;

// Reads the naming strings (family, version, ...) out of a TrueType file.
public static class FontNameTable
{
    public const int Copyright = 0;
    public const int FullName = 4;
    public const int Version = 5;

    public static string Read(byte[] font, int nameId)
    {
        var span = font.AsSpan();
        int tables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        for (var i = 0; i < tables; i++)
        {
            // Directory entries are 16 bytes each after a 12-byte header, so entry 1 starts at 28.
            // The tag comes first, and the table's offset from the start of the file is at byte 8.
            var entry = span[(12 + (16 * i))..];
            if (Encoding.ASCII.GetString(entry[..4]) == "name")
            {
                return FindName(span[(int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..])..], nameId);
            }
        }
        throw new InvalidDataException("font has no name table");
    }

    private static string FindName(ReadOnlySpan<byte> table, int nameId)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(table[2..]);
        int strings = BinaryPrimitives.ReadUInt16BigEndian(table[4..]);
        for (var i = 0; i < count; i++)
        {
            var record = table[(6 + (12 * i))..];
            int platform = BinaryPrimitives.ReadUInt16BigEndian(record);
            int id = BinaryPrimitives.ReadUInt16BigEndian(record[6..]);
            int length = BinaryPrimitives.ReadUInt16BigEndian(record[8..]);
            int offset = BinaryPrimitives.ReadUInt16BigEndian(record[10..]);
            // Platform 3 is Windows, whose names are UTF-16 big-endian, which the decoding below
            // depends on. The first match wins, whatever its language.
            if (id == nameId && platform == 3)
            {
                // A record's offset counts from the string storage, whose own offset counts from
                // the start of the table, hence the sum.
                return Encoding.BigEndianUnicode.GetString(table.Slice(strings + offset, length));
            }
        }
        throw new InvalidDataException($"font has no Windows name {nameId}");
    }
}
