/*
 * Builds the whole WAV in memory, a fixed 44-byte header followed by the samples, then writes it
 * to disk in one call.
 */
using System.Buffers.Binary;

namespace Bingo75.Assets.Sounds.Encoding;

/// <summary>Writes mono float samples as a 16-bit PCM WAV file.</summary>
internal static class WavWriter
{
    public static void Write(string path, float[] samples, int sampleRate)
    {
        const int bytesPerSample = 2;
        var dataBytes = samples.Length * bytesPerSample;
        var file = new byte[44 + dataBytes];
        var span = file.AsSpan();

        "RIFF"u8.CopyTo(span);
        // The RIFF size excludes the tag and this field, 8 bytes, so 36 of the 44 header bytes
        // count.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second for one channel: 22050 Hz gives 44100.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);

        for (var i = 0; i < samples.Length; i++)
        {
            // Without the clamp, 1.5 would scale to about 49150, beyond a short's 32767, and the
            // cast would not saturate.
            var value = Math.Clamp(samples[i], -1f, 1f);
            // Full scale is symmetric: -1 becomes -32767, never -32768.
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (i * bytesPerSample))..], (short)Math.Round(value * short.MaxValue));
        }
        File.WriteAllBytes(path, file);
    }
}
