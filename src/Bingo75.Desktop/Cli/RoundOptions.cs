using Bingo75.Game.DevTools;
using Bingo75.Game.Save;

namespace Bingo75.Desktop.Cli;

/// <summary>The island round that --round starts: its cards, and its level when --level gives one; or the classic game of --classic.</summary>
public sealed record RoundOptions(int Cards, int? Level, bool Classic = false)
{
    /// <summary>The most cards the game scene holds.</summary>
    public const int MostCards = 4;

    /// <summary>The last island level of the level table.</summary>
    public const int LastLevel = 29;

    public static readonly RoundOptions ClassicGame = new(1, null, Classic: true);

    /// <summary>Writes the round into the save; without --level the saved level is played, kept inside the table.</summary>
    public void Prepare(SaveStore store)
    {
        if (Classic)
        {
            QuickRound.PrepareClassic(store);
            return;
        }
        var level = Level ?? Math.Clamp(store.ReadInt(SaveKeys.Level), 0, LastLevel);
        QuickRound.Prepare(store, Cards, level);
    }
}
