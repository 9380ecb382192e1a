namespace Bingo75.Game.Save;

/// <summary>
/// The round history: one row for every finished round, appended and never rewritten, in the same
/// storage as the values so that a row joins the group of writes it is made in. Failures are reported
/// as <see cref="SaveStorageException"/>.
/// </summary>
internal interface IRoundHistory : IDisposable
{
    /// <summary>
    /// False when the save holds a history laid out in a way this game does not know (a newer game's):
    /// it is left as it is, so nothing is read from it or added to it.
    /// </summary>
    bool IsKept { get; }

    void Append(in RoundHistoryRow row);

    /// <summary>Every row, oldest first.</summary>
    IReadOnlyList<RoundHistoryRow> ReadAll();

    /// <summary>The figures worked out now, into the one <see cref="RoundFigures"/> this history keeps and fills again at each read.</summary>
    /// <param name="patternIds">How many pattern ids a claim can have, from 1: every one is counted, never claimed or not.</param>
    RoundFigures Figures(int patternIds);

    /// <summary>
    /// A history in memory holding what this one holds, for a store that goes on in memory; empty when
    /// this one can no longer be read, and <paramref name="unread"/> says why.
    /// </summary>
    IRoundHistory CopyToMemory(out string? unread);
}
