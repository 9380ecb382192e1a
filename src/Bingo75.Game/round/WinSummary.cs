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

    /// <summary>The coins' text at its longest: a sign and a long's digits.</summary>
    public const int CoinsRoom = 21;

    private static readonly string ticketsText = "+" + GameEvent.TicketsPerWin;

    private int coinsBefore;

    protected override void Awake()
    {
        coinsBefore = Store.ReadInt(SaveKeys.Coin);
        coins?.ReserveText(CoinsRoom);
    }

    protected override void Start()
    {
        var won = new TextRoom(stackalloc char[CoinsRoom]);
        won.Add("+");
        won.Add((long)Store.ReadInt(SaveKeys.Coin) - coinsBefore);
        coins?.SetText(won.Written);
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
