using Bingo75.Game.Round;
using Bingo75.Game.Save;

namespace Bingo75.Game.DevTools;

/// <summary>
/// A developer's way straight into a round: writes what the menu's first run and the island panel's
/// (or the classic panel's) play button would have left in the store, without taking tickets.
/// </summary>
public static class QuickRound
{
    /// <summary>Island play with the given number of cards at the given island level (0 upwards).</summary>
    public static void Prepare(SaveStore store, int cards, int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(cards, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        // As the menu does: only a store that was never set up gets the first-run values, so a real
        // save keeps its balances, and the menu later finds the store complete.
        store.WriteTogether((cards, level), static (store, round) =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Level, round.level);
            // The table is plain data once built; no scene is needed to read it.
            var record = new DataCenter { chal = new GameREquirements().ThisList(round.level) };
            new RoundSetup(GameMode.Island, round.cards, CardKind.Bingo, 3, record).Write(store);
        });
    }

    /// <summary>The classic game: one classic card in free play, on the free-play background.</summary>
    public static void PrepareClassic(SaveStore store)
    {
        store.WriteTogether(0, static (store, _) =>
        {
            FirstRunValues.WriteIfNew(store);
            new RoundSetup(GameMode.FreePlay, 1, CardKind.Classic, 1, Record: null).Write(store);
        });
    }
}
