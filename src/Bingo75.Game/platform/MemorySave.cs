using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>A save store that keeps everything in memory, its round history included: for tests and measurements.</summary>
public static class MemorySave
{
    /// <summary>The moment a round of a store given no clock is stamped with.</summary>
    public static readonly DateTimeOffset FixedMoment = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public static SaveStore Open(Log log, Func<DateTimeOffset>? clock = null) =>
        new(new MemorySaveStorage(), SqliteRoundHistory.InMemory(), clock ?? (() => FixedMoment), log, null);
}
