using System.Buffers.Binary;

namespace Bingo75.Assets.Sounds.Encoding;

/// <summary>Reads headerless little-endian 32-bit float samples, the form sox hands back.</summary>
internal static class RawFloatReader
{
    public static float[] Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var samples = new float[bytes.Length / sizeof(float)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(i * sizeof(float)));
        }
        return samples;
    }
}
