/*
 * Builds the whole file in one zeroed array, fills in the little-endian header fields at their
 * fixed offsets and leaves the samples at zero, which is silence in 16-bit PCM.
 */
using System.Buffers.Binary;

namespace Bingo75.Tests.Sound;

/// <summary>Writes a silent PCM WAV file of an exact length, optionally with an odd-sized chunk before the samples.</summary>
internal static class WavFixture
{
    public static void Write(string path, int sampleRate, int channels, int frames, bool extraChunk = false)
    {
        const int bytesPerSample = 2;
        var dataSize = frames * channels * bytesPerSample;
        // Eight bytes of chunk header, five of content and one of padding, as RIFF chunks start on
        // even offsets.
        var extra = extraChunk ? 8 + 5 + 1 : 0;
        // The 44 bytes are 12 of RIFF header, 24 of format chunk and 8 of data header. Ten stereo
        // frames make 44 + 40 = 84 bytes, or 98 with the extra chunk.
        var file = new byte[44 + extra + dataSize];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the eight bytes of its own tag and size field.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        var offset = 36;
        if (extraChunk)
        {
            "LIST"u8.CopyTo(span[offset..]);
            // The size field holds the 5 content bytes without the padding, while the offset moves
            // on by all 14.
            BinaryPrimitives.WriteInt32LittleEndian(span[(offset + 4)..], 5);
            offset += extra;
        }
        "data"u8.CopyTo(span[offset..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[(offset + 4)..], dataSize);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, file);
    }
}
