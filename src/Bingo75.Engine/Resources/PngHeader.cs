/*
 * Checks a file's first 24 bytes for the PNG signature and takes the picture's width and height
 * from them.
 */
using System.Buffers.Binary;

namespace Bingo75.Engine.Resources;

/// <summary>Reads a PNG's size from its header, so layouts know it without decoding the picture.</summary>
internal static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool TryReadSize(string filePath, out int width, out int height)
    {
        width = 0;
        height = 0;
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(filePath);
        if (stream.Read(header) < 24 || !header[..8].SequenceEqual(Signature))
        {
            return false;
        }
        // Signature, chunk length and chunk type fill bytes 0 to 15; big-endian bytes 00 00 01 00
        // here give 256.
        width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        return width > 0 && height > 0;
    }
}
