using Bingo75.Engine.UI;

namespace Bingo75.Game.Menu;

/// <summary>The treasure panel's chest: 100 free coins (reward type 3), once per menu visit.</summary>
public sealed class TreasureChest : GameBehaviour
{
    public const int RewardType = 3;
    public const string OpenedCaption = "OPENED";

    public Button? openButton;
    public Label? caption;
    public bool opened;

    public void Open()
    {
        if (opened)
        {
            return;
        }
        opened = true;
        openButton?.Interactable = false;
        caption?.Text = OpenedCaption;
        MenuManager.menuManager?.Rewardunlock(RewardType);
    }
}
