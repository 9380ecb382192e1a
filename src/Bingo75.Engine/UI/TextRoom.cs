using System.Globalization;

namespace Bingo75.Engine.UI;

/// <summary>
/// A line put together in a buffer on the stack for <see cref="Label.SetText"/>: texts copied in and
/// numbers formatted in place, as the player reads them (invariant), so no string is made. Each part is
/// written by a call of its own type: a number given to a string's interpolation is boxed by the code the
/// runtime first runs, and a panel's texts are made once in a while, by that code.
/// </summary>
public ref struct TextRoom(Span<char> room)
{
    private readonly Span<char> room = room;
    private int length;

    /// <summary>What has been written so far.</summary>
    public readonly ReadOnlySpan<char> Written => room[..length];

    public void Add(ReadOnlySpan<char> text)
    {
        if (!text.TryCopyTo(room[length..]))
        {
            throw TooLong();
        }
        length += text.Length;
    }

    public void Add(long value) => Moved(value.TryFormat(room[length..], out var written, default, CultureInfo.InvariantCulture), written);

    /// <summary>A number by a format of its own, such as "0.#".</summary>
    public void Add(double value, ReadOnlySpan<char> format) =>
        Moved(value.TryFormat(room[length..], out var written, format, CultureInfo.InvariantCulture), written);

    private void Moved(bool fitted, int written)
    {
        if (!fitted)
        {
            throw TooLong();
        }
        length += written;
    }

    private readonly ArgumentException TooLong() => new($"the text is longer than its room of {room.Length} characters");
}
