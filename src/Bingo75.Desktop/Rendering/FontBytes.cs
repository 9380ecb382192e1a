using System.Buffers.Binary;

namespace Bingo75.Desktop.Rendering;

/// <summary>A font file's bytes read big-endian, as the TrueType tables are, where every read past the end is a fault of the file.</summary>
internal readonly struct FontBytes(byte[] data)
{
    public int Length => data.Length;

    public byte Byte(long at) => data[Checked(at, 1)];

    public sbyte SignedByte(long at) => (sbyte)data[Checked(at, 1)];

    public ushort UShort(long at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(Checked(at, 2), 2));

    public short Short(long at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(Checked(at, 2), 2));

    public uint ULong(long at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(Checked(at, 4), 4));

    /// <summary>Fails unless <paramref name="count"/> bytes from <paramref name="at"/> are in the file.</summary>
    public void Need(long at, long count, string what)
    {
        if (at < 0 || count < 0 || at + count > data.Length)
        {
            throw new FontFileException($"{what} runs past the end of the file");
        }
    }

    private int Checked(long at, int count)
    {
        Need(at, count, $"a read at byte {at}");
        return (int)at;
    }
}
