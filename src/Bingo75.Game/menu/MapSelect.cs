using System.Collections;
using System.Globalization;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Menu;

/// <summary>
/// The background browser: pages through the numbered menu backgrounds, buys the one on view with
/// coins and applies an owned one. The applied background is what the menu shows whenever it comes up.
/// </summary>
public sealed class MapSelect : GameBehaviour
{
    public const int PricePerNumber = 28;
    public const float UnlockSeconds = 1f;
    public const string BuyCaption = "buy";
    public const string ApplyCaption = "apply";
    public const string AppliedCaption = "default";
    public const string JustAppliedCaption = "Default";

    private static readonly WaitForSeconds unlockTime = new(UnlockSeconds);

    public Image? map;
    public int maxMaps;
    public Image? mapBg;
    public GameObject? lock_png;
    public GameObject? lock_animation;
    public Label? cost;
    public Label? apply;
    public GameObject? checks;
    public int mapId;
    public int costCoin;

    /// <summary>The next (true) or previous (false) background, from 1 to <see cref="maxMaps"/>.</summary>
    public void select(bool right)
    {
        if (right)
        {
            // At either end the number stays put, with no wrap-around, yet the refresh and the
            // swipe sound below still run.
            if (mapId < maxMaps)
            {
                mapId += 1;
            }
        }
        else if (mapId > 1)
        {
            mapId -= 1;
        }
        var applied = Store.ReadInt(SaveKeys.MapId) == mapId;
        checks?.SetActive(applied);
        if (IsOwned())
        {
            lock_png?.SetActive(false);
            apply?.Text = applied ? AppliedCaption : ApplyCaption;
        }
        else
        {
            lock_png?.SetActive(true);
            apply?.Text = BuyCaption;
            // Background 3 costs 3 * 28 = 84 coins. BuyThis checks and charges this field rather
            // than working the price out again, so it must be set whenever an unowned background
            // comes into view.
            costCoin = mapId * PricePerNumber;
            cost?.Text = costCoin.ToString(CultureInfo.InvariantCulture);
        }
        AudioManager.instance?.Swipe();
        ShowPicture();
    }

    /// <summary>Buys the background on view, or applies it when it is owned. Too few coins: the press is ignored.</summary>
    public void BuyThis()
    {
        if (IsOwned())
        {
            if (Store.ReadInt(SaveKeys.MapId) == mapId)
            {
                return;
            }
            Store.WriteInt(SaveKeys.MapId, mapId);
            checks?.SetActive(true);
            AudioManager.instance?.Unock();
            apply?.Text = JustAppliedCaption;
            return;
        }
        if (Store.ReadInt(SaveKeys.Coin) < costCoin)
        {
            return;
        }
        StopAllCoroutines();
        lock_animation?.SetActive(false);
        // One change of the save: the background is owned and paid for, or neither.
        Store.WriteTogether((key: SaveKeys.Map(mapId), costCoin), static (store, buy) =>
        {
            store.WriteInt(buy.key, 1);
            store.AddInt(SaveKeys.Coin, -buy.costCoin);
        });
        lock_animation?.SetActive(true);
        MenuManager.menuManager?.UpdateValues();
        apply?.Text = ApplyCaption;
        lock_png?.SetActive(false);
        AudioManager.instance?.Rewad();
        StartCoroutine(HideUnlock());
    }

    protected override void Start()
    {
        lock_animation?.SetActive(false);
        apply?.Text = JustAppliedCaption;
        lock_png?.SetActive(false);
        checks?.SetActive(true);
        mapId = Store.ReadInt(SaveKeys.MapId);
        ShowPicture();
    }

    private bool IsOwned() => Store.ReadInt(SaveKeys.Map(mapId)) == 1;

    private void ShowPicture()
    {
        // Both images change while paging, so even an unowned background is previewed on mapBg.
        var picture = World.Assets.LoadSprite(MenuPictures.Map(mapId));
        map?.Sprite = picture;
        mapBg?.Sprite = picture;
    }

    private IEnumerator HideUnlock()
    {
        yield return unlockTime;
        lock_animation?.SetActive(false);
    }
}
