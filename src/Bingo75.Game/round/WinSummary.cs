using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Round;

/// <summary>
/// What the win panel says was won, read from the results the win wrote: the coins of the round, the
/// tickets, and in island play the level reached, the number the menu's top bar shows for it.
/// </summary>
public sealed class WinSummary : GameBehaviour
{
    public Label? coins;
    public Label? tickets;
    public Label? level;
    public Label? levelCaption;

    private static readonly string ticketsText = "+" + GameEvent.TicketsPerWin;

    private int coinsBefore;

    protected override void Awake() => coinsBefore = Store.ReadInt(SaveKeys.Coin);

    protected override void Start()
    {
        coins?.Text = "+" + ((long)Store.ReadInt(SaveKeys.Coin) - coinsBefore);
        tickets?.Text = ticketsText;
        var mode = GameEvent.instent?.Mode ?? GameMode.FreePlay;
        level?.Text = LevelText(mode, Store.ReadInt(SaveKeys.Level));
        levelCaption?.Text = mode == GameMode.Island ? "REACHED" : "WON";
    }

    /// <summary>The level line: the island level now open, as the menu shows it, or what kind of round was won.</summary>
    public static string LevelText(GameMode gameMode, int storedLevel) => gameMode switch
    {
        GameMode.Island => "Level " + storedLevel,
        GameMode.FreePlay => "Free play",
        _ => "Challenge",
    };
}
