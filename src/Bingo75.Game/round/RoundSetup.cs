using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Round;

/// <summary>
/// Everything the menu leaves in the store for the coming round, read and written as one: the game
/// mode, the number of cards, the kind of card, the background and the challenge record. The keys and
/// their values are the ones players' saves hold ("gamemode", "ticketnumebr", "classic", "bg", "data").
/// </summary>
/// <param name="Record">The challenge record. On reading, the stored one (1, 2, 3 when there is none);
/// on writing, null leaves the stored record as it is, as free play does and as the challenge and island
/// panels do, which save their lists before the entry.</param>
public sealed record RoundSetup(GameMode Mode, int Cards, CardKind Kind, int Background, DataCenter? Record)
{
    public static RoundSetup Read(SaveStore store, Log log) => new(
        (GameMode)store.ReadInt(SaveKeys.GameMode),
        store.ReadInt(SaveKeys.TicketNumber),
        store.ReadInt(SaveKeys.Classic) != 0 ? CardKind.Classic : CardKind.Bingo,
        store.ReadInt(SaveKeys.Background),
        DataCenter.LoadData(store, log));

    /// <summary>The challenge list the round plays by (free play shows it without needing it).</summary>
    public List<int> Challenges => Record?.chal ?? [];

    /// <summary>Stores the setup as one change of the save: a kill half way leaves the setup before it, whole.</summary>
    public void Write(SaveStore store) => store.WriteTogether(this, static (store, setup) =>
    {
        if (setup.Record != null)
        {
            DataCenter.saveData(store, setup.Record);
        }
        store.WriteInt(SaveKeys.Background, setup.Background);
        store.WriteInt(SaveKeys.TicketNumber, setup.Cards);
        store.WriteInt(SaveKeys.Classic, (int)setup.Kind);
        store.WriteInt(SaveKeys.GameMode, (int)setup.Mode);
    });
}
