using System.Globalization;
using System.Runtime.CompilerServices;

namespace Bingo75.Engine.Diagnostics;

/// <summary>
/// The text of a debug line, written only when the log keeps debug lines: a line written in play
/// by a log that keeps none formats nothing and allocates nothing. Numbers are written invariantly.
/// </summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, Log log, out bool kept)
    {
        kept = log.KeepsDebug;
        Started = kept ? GC.GetAllocatedBytesForCurrentThread() : 0;
        text = kept ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    /// <summary>The thread's allocation count as the line began, so that its formatting counts as the log's.</summary>
    internal long Started { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
