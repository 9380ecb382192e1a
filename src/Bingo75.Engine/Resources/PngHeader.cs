using System.Buffers.Binary;

namespace Bingo75.Engine.Resources;

/// <summary>
/// Reads a PNG's size from its header, so layouts know it without decoding the picture, and turns away
/// a header that lies before any decoder is given the file: a damaged header chunk, a size no picture
/// has, or a kind of pixel PNG doesn't have.
/// </summary>
internal static class PngHeader
{
    /// <summary>The largest side of a picture the game shows (the largest texture a GPU takes is often this).</summary>
    public const int MaxSide = 16384;

    // The signature, then the header chunk: its length, type, 13 bytes of fields and its CRC.
    private const int HeaderBytes = 33;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's size; false, and why, when the file is no PNG whose header holds.</summary>
    public static bool TryReadSize(string filePath, out int width, out int height, out string? problem)
    {
        width = 0;
        height = 0;
        Span<byte> header = stackalloc byte[HeaderBytes];
        try
        {
            using var stream = File.OpenRead(filePath);
            if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes || !header[..8].SequenceEqual(Signature))
            {
                problem = "it is not a PNG picture";
                return false;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
        problem = Problem(header[8..]);
        if (problem != null)
        {
            return false;
        }
        width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        return true;
    }

    /// <summary>What is wrong with the header chunk, or null when it holds.</summary>
    private static string? Problem(ReadOnlySpan<byte> chunk)
    {
        if (BinaryPrimitives.ReadUInt32BigEndian(chunk) != 13 || !chunk[4..8].SequenceEqual("IHDR"u8))
        {
            return "its header chunk is missing";
        }
        if (Crc(chunk[4..21]) != BinaryPrimitives.ReadUInt32BigEndian(chunk[21..25]))
        {
            return "its header chunk is damaged";
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(chunk[8..12]);
        var height = BinaryPrimitives.ReadInt32BigEndian(chunk[12..16]);
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
        {
            return $"its header claims {(uint)width} × {(uint)height} pixels, and a picture is at most {MaxSide} on a side";
        }
        var (depth, colour) = (chunk[16], chunk[17]);
        var known = colour switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => depth is 8 or 16,
            _ => false,
        };
        return known && chunk[18] == 0 && chunk[19] == 0 && chunk[20] <= 1 ? null : "its header names pixels of no kind PNG has";
    }

    /// <summary>PNG's CRC-32 of a chunk's type and data.</summary>
    internal static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }
        return ~crc;
    }
}
