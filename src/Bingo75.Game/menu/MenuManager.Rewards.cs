using System.Collections;
using System.Globalization;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;
using Bingo75.Game.Save;
using Bingo75.Game.Services;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Menu;

/// <summary>
/// The menu's rewards: the four reward types with or without a rewarded advert, the notices that show
/// them and close themselves, and the prize wheel a won round leaves pending.
/// </summary>
public sealed partial class MenuManager
{
    public const float NoticeSeconds = 2.5f;
    public const float WheelDelay = 2f;
    public const float PrizeDelay = 0.2f;
    public const string NewGiftCaption = "new gift";
    public const string CongratCaption = "congrat";
    public const string CoinsWonCaption = "Coins Won";

    /// <summary>The random trophy pictures of reward types 1 and 2 are numbered 1 to this.</summary>
    public const int RandomTrophies = 39;

    private static readonly WaitForSeconds noticeTime = new(NoticeSeconds);
    private static readonly WaitForSeconds wheelDelay = new(WheelDelay);
    private static readonly WaitForSeconds prizeDelay = new(PrizeDelay);

    // The wheel's prize and the close of its notice, made with the menu for the first prize of a visit,
    // which comes in the middle of play; a prize after it makes its own.
    private IEnumerator? giftAhead;
    private IEnumerator? giftCloseAhead;

    /// <summary>Grants reward type z (1 to 4) and shows it; any other type shows the last picture again.</summary>
    public void UnlockedSet(int z)
    {
        unlocked_panel?.SetActive(true);
        switch (z)
        {
            case 1:
                xt = World.Assets.LoadSprite(MenuPictures.Trophy(Random.Range(1, RandomTrophies)));
                unlocked_text?.Text = NewGiftCaption;
                break;
            case 2:
                xt = World.Assets.LoadSprite(MenuPictures.Trophy(Random.Range(1, RandomTrophies)));
                unlocked_text?.Text = CongratCaption;
                break;
            case 3:
                GrantCoins(100);
                break;
            case 4:
                GrantCoins(300);
                break;
        }
        unlocked_avatar?.Sprite = xt;
        AudioManager.instance?.Rewad();
        Run(UnlockClose(unlocked_panel));
    }

    /// <summary>A reward without an advert.</summary>
    public void Rewardunlock(int s)
    {
        UnlockedSet(s);
        UpdateValues();
    }

    /// <summary>A reward paid by a rewarded advert: the ad manager grants it when the advert has paid.</summary>
    public void CheckReward(int x) => adsmanager.instance?.showReward(x);

    /// <summary>Shows the ticket notice with the number of tickets a pack added.</summary>
    public void ticketUnlocked(int added)
    {
        // Hidden and shown again, so the notice plays its entrance once more.
        unlocked_ticket?.SetActive(false);
        unlocked_ticket?.SetActive(true);
        unlocked_ticket_text?.Text = "+ " + added.ToString(CultureInfo.InvariantCulture);
        AudioManager.instance?.Unock();
        Run(UnlockClose(unlocked_ticket));
    }

    /// <summary>A round won since the last visit opens the wheel two seconds after the menu comes up.</summary>
    public void wheelUnlocked()
    {
        if (Store.ReadInt(SaveKeys.Gift) == 1)
        {
            StartCoroutine(smallDelay());
            Store.WriteInt(SaveKeys.Gift, 0);
        }
    }

    /// <summary>The wheel's prize, when its spin stops or without a spin.</summary>
    public void wheelreward() => Run(Take(ref giftAhead) ?? newgift());

    /// <summary>The wheel's prize: one more trophy, its picture in the notice, then an interstitial.</summary>
    public IEnumerator newgift()
    {
        yield return prizeDelay;
        var trophies = Store.AddInt(SaveKeys.Trophy, 1);
        var picture = World.Assets.LoadSprite(MenuPictures.Trophy(trophies));
        unlocked_panel?.SetActive(true);
        unlocked_avatar?.Sprite = picture;
        unlocked_text?.Text = CongratCaption;
        AudioManager.instance?.Rewad();
        Run(Take(ref giftCloseAhead) ?? UnlockClose(unlocked_panel));
        yield return noticeTime;
        adsmanager.instance?.ShowInterstitial();
    }

    /// <summary>Hides a notice after its time, and with it every panel that was open.</summary>
    public IEnumerator UnlockClose(GameObject? x)
    {
        yield return noticeTime;
        x?.SetActive(false);
        closeAll();
    }

    public IEnumerator smallDelay()
    {
        yield return wheelDelay;
        smock?.SetActive(true);
        wheel_panel?.SetActive(true);
    }

    /// <summary>Makes the first prize's routines ahead, with the menu.</summary>
    private void MakeGiftAhead()
    {
        giftAhead = newgift();
        giftCloseAhead = UnlockClose(unlocked_panel);
    }

    private static IEnumerator? Take(ref IEnumerator? ahead)
    {
        var taken = ahead;
        ahead = null;
        return taken;
    }

    private void GrantCoins(int coins)
    {
        xt = World.Assets.LoadSprite(MenuPictures.Coin);
        Store.AddInt(SaveKeys.Coin, coins);
        unlocked_text?.Text = CoinsWonCaption;
    }
}
