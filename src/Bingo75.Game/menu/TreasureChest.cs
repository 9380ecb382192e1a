using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Menu;

/// <summary>
/// The treasure panel's chest: 100 free coins (reward type 3), once per menu visit, and again whenever
/// it opens to a player who can neither pay for a card nor buy the smallest ticket pack, so that no
/// player is ever left with no way into a round.
/// </summary>
public sealed class TreasureChest : GameBehaviour
{
    public const int RewardType = 3;
    public const string OpenedCaption = "OPENED";

    public Button? openButton;
    public Label? caption;
    public bool opened;

    private string closedCaption = "";

    public void Open()
    {
        if (opened)
        {
            return;
        }
        opened = true;
        openButton?.Interactable = false;
        closedCaption = caption?.Text ?? "";
        caption?.Text = OpenedCaption;
        MenuManager.menuManager?.Rewardunlock(RewardType);
    }

    protected override void OnEnable()
    {
        if (opened && Store.ReadInt(SaveKeys.Ticket) < SelectCards.TicketsPerCard && Store.ReadInt(SaveKeys.Coin) < shopManager.SmallPackPrice)
        {
            opened = false;
            openButton?.Interactable = true;
            caption?.Text = closedCaption;
        }
    }
}
