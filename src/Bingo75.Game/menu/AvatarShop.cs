using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Menu;

/// <summary>
/// What the avatar list's buttons do: an avatar owned is worn (its number stored as "avatarID" and
/// its head shown at once), and the buy button buys the next avatar for coins, puts it in the list
/// before the buy button, and wears it.
/// </summary>
public sealed class AvatarShop : GameBehaviour
{
    /// <summary>More than a ticket pack: a new player who buys an avatar still has coins for a pack.</summary>
    public const int Price = 150;

    /// <summary>The avatar pictures there are, avatar (0) to avatar (30).</summary>
    public const int Avatars = 31;

    public const string AllOwned = "every avatar is already yours";

    /// <summary>The child of an item button that rings the avatar worn.</summary>
    public const string ChosenMarkName = "Chosen";

    public AvatarHandeler? list;
    public Image[] heads = [];

    public void Press(ButtonsID button)
    {
        if (button.isBuy)
        {
            Buy(button);
        }
        else
        {
            Choose(button.ID);
        }
    }

    public void Choose(int id)
    {
        Wear(id);
        AudioManager.instance?.Unock();
    }

    // The list, added before this on the same object, has made its buttons by this first frame.
    protected override void Start() => MarkChosen();

    private void Wear(int id)
    {
        Store.WriteInt(SaveKeys.AvatarId, id);
        var head = World.Assets.LoadSprite(MenuPictures.Head(id));
        foreach (var image in heads)
        {
            image.Sprite = head;
        }
        MarkChosen();
    }

    private void Buy(ButtonsID buy)
    {
        if (list == null)
        {
            return;
        }
        var owned = Store.ReadInt(list.playerpref_tag);
        var menu = MenuManager.menuManager;
        if (owned >= Avatars)
        {
            menu?.Announnce(AllOwned);
            return;
        }
        if (Store.ReadInt(SaveKeys.Coin) < Price)
        {
            menu?.nomoney();
            return;
        }
        // One change of the save: the avatar is owned and paid for, or neither.
        Store.WriteTogether((key: list.playerpref_tag, owned), static (store, buy) =>
        {
            store.AddInt(SaveKeys.Coin, -Price);
            store.WriteInt(buy.key, buy.owned + 1);
        });
        menu?.UpdateValues();
        // The list counted what was owned when it was built; the new one joins it before the buy button.
        list.AddAvatar(owned);
        list.avatarNumber = owned + 1;
        buy.gameObject.SetParent(list.parent);
        Wear(owned);
        AudioManager.instance?.Rewad();
    }

    private void MarkChosen()
    {
        var chosen = Store.ReadInt(SaveKeys.AvatarId);
        var items = list?.parent?.Children;
        if (items == null)
        {
            return;
        }
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i].GetComponent<ButtonsID>();
            items[i].FindChild(ChosenMarkName)?.SetActive(item is { isBuy: false } && item.ID == chosen);
        }
    }
}
