using System.Buffers.Binary;

namespace Bingo75.Engine.Resources;

/// <summary>Reads a sound file's length in seconds from its headers, without decoding it.</summary>
internal static class ClipLength
{
    public static double Read(string filePath)
    {
        try
        {
            var bytes = File.ReadAllBytes(filePath);
            if (bytes.Length > 12 && bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) && bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8))
            {
                return WavLength(bytes);
            }
            if (bytes.Length > 4 && bytes.AsSpan(0, 4).SequenceEqual("OggS"u8))
            {
                return OggLength(bytes);
            }
        }
        catch (IOException)
        {
        }
        return 0;
    }

    private static double WavLength(byte[] bytes)
    {
        var byteRate = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.AsSpan(offset, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset + 4, 4));
            if (id.SequenceEqual("fmt "u8) && offset + 20 <= bytes.Length)
            {
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset + 16, 4));
            }
            else if (id.SequenceEqual("data"u8) && byteRate > 0)
            {
                var available = Math.Min(size, bytes.Length - offset - 8);
                return available / (double)byteRate;
            }
            offset += 8 + size + (size & 1);
        }
        return 0;
    }

    private static double OggLength(byte[] bytes)
    {
        // The sample rate is in the Vorbis identification header; the last page's granule position
        // is the number of samples in the stream.
        var vorbis = bytes.AsSpan().IndexOf("\u0001vorbis"u8);
        if (vorbis < 0 || vorbis + 16 > bytes.Length)
        {
            return 0;
        }
        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(vorbis + 12, 4));
        var last = bytes.AsSpan().LastIndexOf("OggS"u8);
        if (rate <= 0 || last < 0 || last + 14 > bytes.Length)
        {
            return 0;
        }
        var granule = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(last + 6, 8));
        return granule / (double)rate;
    }
}
