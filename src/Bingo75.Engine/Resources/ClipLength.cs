using System.Buffers;
using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Bingo75.Engine.Resources;

/// <summary>
/// Reads a sound file's length in seconds from its headers, without decoding it or reading it whole:
/// a WAV file's chunk headers, or an Ogg Vorbis file's first page (the sample rate) and last page
/// (the number of samples). Headers that don't hold (a format whose fields disagree, a last page that
/// is not the file's end) give no length.
/// </summary>
internal static class ClipLength
{
    // An Ogg page is at most 27 header bytes, 255 lacing values and 255 × 255 bytes of data.
    private const int LargestOggPage = 27 + 255 + (255 * 255);
    private const int FirstPageBytes = 4096;

    public static double Read(string filePath)
    {
        try
        {
            using var file = File.OpenHandle(filePath);
            var length = RandomAccess.GetLength(file);
            Span<byte> start = stackalloc byte[12];
            if (length < 12 || RandomAccess.Read(file, start, 0) < 12)
            {
                return 0;
            }
            if (start[..4].SequenceEqual("RIFF"u8) && start[8..12].SequenceEqual("WAVE"u8))
            {
                return WavLength(file, length);
            }
            if (start[..4].SequenceEqual("OggS"u8))
            {
                return OggLength(file, length);
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return 0;
    }

    private static double WavLength(SafeFileHandle file, long length)
    {
        // A chunk's id and size, and for the format chunk its fields up to the bits a sample.
        Span<byte> header = stackalloc byte[24];
        var byteRate = 0;
        long offset = 12;
        while (offset + 8 <= length)
        {
            var read = RandomAccess.Read(file, header, offset);
            if (read < 8)
            {
                return 0;
            }
            var id = header[..4];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(header[4..8]);
            if (id.SequenceEqual("fmt "u8))
            {
                // A format that lies (no channels, a rate that is not its samples' own) is no sound a decoder should be given.
                byteRate = read >= 24 ? ByteRate(header[8..24]) : 0;
                if (byteRate == 0)
                {
                    return 0;
                }
            }
            else if (id.SequenceEqual("data"u8) && byteRate > 0)
            {
                var available = Math.Min(size, length - offset - 8);
                return available / (double)byteRate;
            }
            offset += 8 + size + (size & 1);
        }
        return 0;
    }

    /// <summary>The byte rate a WAV format chunk's fields add up to, or 0 when they don't.</summary>
    private static int ByteRate(ReadOnlySpan<byte> format)
    {
        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format[..2]);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..4]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..8]);
        var byteRate = BinaryPrimitives.ReadInt32LittleEndian(format[8..12]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..16]);
        var holds = encoding is 1 or 3 or 0xFFFE && channels is >= 1 and <= 8 && rate is > 0 and <= 384_000
            && bits is 8 or 16 or 24 or 32 && byteRate == rate * channels * (bits / 8);
        return holds ? byteRate : 0;
    }

    private static double OggLength(SafeFileHandle file, long length)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(LargestOggPage);
        try
        {
            // The sample rate is in the Vorbis identification header, the first packet of the first page.
            var first = buffer.AsSpan(0, RandomAccess.Read(file, buffer.AsSpan(0, (int)Math.Min(FirstPageBytes, length)), 0));
            var vorbis = first.IndexOf("\u0001vorbis"u8);
            if (vorbis < 0 || vorbis + 16 > first.Length)
            {
                return 0;
            }
            var rate = BinaryPrimitives.ReadInt32LittleEndian(first.Slice(vorbis + 12, 4));
            if (rate <= 0)
            {
                return 0;
            }
            // The last page's granule position is the number of samples in the stream.
            var tailLength = (int)Math.Min(LargestOggPage, length);
            var tail = buffer.AsSpan(0, RandomAccess.Read(file, buffer.AsSpan(0, tailLength), length - tailLength));
            var granule = LastGranule(tail);
            return granule > 0 ? granule / (double)rate : 0;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The granule position of the page that ends exactly where the bytes end; "OggS" inside sound data is passed over.</summary>
    private static long LastGranule(ReadOnlySpan<byte> tail)
    {
        var end = tail.Length;
        for (var at = tail.LastIndexOf("OggS"u8); at >= 0; at = tail[..at].LastIndexOf("OggS"u8))
        {
            if (at + 27 > end || tail[at + 4] != 0)
            {
                continue;
            }
            var segments = tail[at + 26];
            if (at + 27 + segments > end)
            {
                continue;
            }
            var pageLength = 27 + segments;
            foreach (var lacing in tail.Slice(at + 27, segments))
            {
                pageLength += lacing;
            }
            if (at + pageLength == end)
            {
                return BinaryPrimitives.ReadInt64LittleEndian(tail.Slice(at + 6, 8));
            }
        }
        return 0;
    }
}
