namespace Bingo75.Game.Save;

// The round history: a row appended for every finished round, and the figures worked out from it.
public sealed partial class SaveStore
{
    // The rounds the group in progress has appended, written again should the storage fail in its middle.
    private readonly List<RoundHistoryRow> groupRounds = new(2);

    /// <summary>False when the save's history comes from a newer game: it is left as it is, and no round is added to it.</summary>
    public bool KeepsHistory => Use(0, static (store, _) => store.history.IsKept);

    /// <summary>
    /// Appends the round to the history, stamped with the moment it ended. Inside <see cref="WriteTogether"/>
    /// it is part of that one change of the save. Nothing is written to a history left alone.
    /// </summary>
    public void AppendRound(in RoundHistoryRow row)
    {
        var stamped = row with { When = clock() };
        Use(stamped, static (store, row) =>
        {
            if (store.history.IsKept)
            {
                store.history.Append(row);
            }
            return true;
        });
        // Kept once it is in, so a storage that fails on this very row does not have it written twice.
        if (groupDepth > 0)
        {
            groupRounds.Add(stamped);
        }
    }

    /// <summary>Every round of the history, oldest first.</summary>
    public IReadOnlyList<RoundHistoryRow> ReadHistory() => Use(0, static (store, _) => store.history.ReadAll());

    /// <summary>The player's record, worked out from the history now.</summary>
    /// <param name="patternIds">How many pattern ids a claim can have, from 1: each is counted, claimed or not.</param>
    public RoundFigures ReadFigures(int patternIds) => Use(patternIds, static (store, ids) => store.history.Figures(ids));
}
