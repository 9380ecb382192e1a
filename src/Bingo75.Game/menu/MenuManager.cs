using System.Collections;
using System.Globalization;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Resources;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Services;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Menu;

/// <summary>
/// The main menu: sets up a new player's store, shows level, tickets and coins, opens one panel at a
/// time over the shade, shows short announcements, answers a lack of tickets or coins, hands the
/// settings sliders to the sound manager, and a second after it comes up shows the banner and the music.
/// </summary>
public sealed partial class MenuManager : GameBehaviour, IMenuRewards
{
    public const float AnnouncementSeconds = 1.5f;
    public const float BannerAndMusicDelay = 1f;
    public const string NotEnoughTickets = "not enough tickets";
    public const string NotEnoughCoins = "not enough coins";
    public const string NoVideo = "sorry ! no video available for the moment ,please try  again later";

    private static readonly WaitForSeconds announcementTime = new(AnnouncementSeconds);
    private static readonly WaitForSeconds bannerDelay = new(BannerAndMusicDelay);

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static MenuManager? menuManager;

    public GameObject? shop_panel;
    public GameObject? setting_panel;
    public GameObject? smock;
    public GameObject? treasure_panel;
    public GameObject? wheel_panel;
    public GameObject? Gift_panel;
    public GameObject? unlocked_panel;
    public GameObject? unlocked_ticket;
    public GameObject? freelevel_panel;
    public GameObject? Challenges_panel;
    public GameObject? island_panl;
    public GameObject? classic_panel;
    public GameObject? announcement_panel;
    public Image? unlocked_avatar;
    public Label? level_text;
    public Label? ticket_text;
    public Label? coin_text;
    public Label? unlocked_text;
    public Label? unlocked_ticket_text;
    public Label? announcment_text;
    public Color red;
    public bool mutedely;
    public bool musicdelay;
    public bool firstAudioShow;
    public Image? level_lever;
    public GameObject? rewarDpanel;
    public Sprite? xt;

    /// <summary>The avatars and trophies, opened from the chosen avatar's head in the top bar.</summary>
    public GameObject? avatar_panel;

    // Every panel added, in the order closeAll hides them.
    private readonly List<(MenuPanelSlot Slot, GameObject Panel)> panels = new();

    /// <summary>Hides every panel and the shade, in the order of their slots; the announcement and the ticket notice are left alone.</summary>
    public void closeAll()
    {
        foreach (var (_, panel) in panels)
        {
            panel.SetActive(false);
        }
    }

    /// <summary>Keeps a panel of the menu: <see cref="closeAll"/> hides it at its slot's place, and the slot's field names it.</summary>
    public void AddPanel(MenuPanelSlot slot, GameObject panel)
    {
        var at = panels.Count;
        while (at > 0 && panels[at - 1].Slot > slot)
        {
            at--;
        }
        panels.Insert(at, (slot, panel));
        Name(slot, panel);
    }

    /// <summary>Closes every panel and opens this one over the shade.</summary>
    public void Open(GameObject? panel)
    {
        closeAll();
        smock?.SetActive(true);
        panel?.SetActive(true);
    }

    /// <summary>Opens the settings; the first opening in a visit sets the sliders from the saved volumes.</summary>
    public void Setting_Panel()
    {
        closeAll();
        setting_panel?.SetActive(true);
        mutedely = false;
        musicdelay = false;
        if (!firstAudioShow)
        {
            AudioManager.instance?.toggleState();
            firstAudioShow = true;
        }
        smock?.SetActive(true);
    }

    public void TresurePanel() => Open(treasure_panel);

    public void GiftPanel() => Open(Gift_panel);

    /// <summary>Opens the shop; every pending routine of the menu stops, the wheel and the music included.</summary>
    public void Shop_Panel()
    {
        Open(shop_panel);
        StopAllCoroutines();
        AudioManager.instance?.Swipe();
    }

    public void FreeLevel() => Open(freelevel_panel);

    public void Challenges() => Open(Challenges_panel);

    public void Islands() => Open(island_panl);

    public void Classic() => Open(classic_panel);

    public void Avatars() => Open(avatar_panel);

    /// <summary>The effects slider moved; the first move after the settings open is not passed on.</summary>
    public void muteEffects()
    {
        if (mutedely)
        {
            AudioManager.instance?.muteEffects();
        }
        mutedely = true;
    }

    /// <summary>The music slider moved; the first move after the settings open is not passed on.</summary>
    public void muteMusic()
    {
        if (musicdelay)
        {
            AudioManager.instance?.muteMusic();
        }
        musicdelay = true;
    }

    public void UpdateValues()
    {
        level_text?.Text = Store.ReadInt(SaveKeys.Level).ToString(CultureInfo.InvariantCulture);
        ticket_text?.Text = Store.ReadInt(SaveKeys.Ticket).ToString(CultureInfo.InvariantCulture);
        coin_text?.Text = Store.ReadInt(SaveKeys.Coin).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the message for a second and a half. Each call hides the announcement when its own time is up.</summary>
    public void Announnce(string x)
    {
        announcement_panel?.SetActive(true);
        announcment_text?.Text = x;
        StartCoroutine(HideAnnouncement());
    }

    /// <summary>Too few tickets for an entry: the ticket label turns red and the shop opens over the panel.</summary>
    public void noCoin()
    {
        ticket_text?.Color = red;
        AudioManager.instance?.Wrong();
        Announnce(NotEnoughTickets);
        shop_panel?.SetActive(true);
    }

    /// <summary>Too few coins for a ticket pack: the coin label turns red and the offer of coins opens.</summary>
    public void nomoney()
    {
        coin_text?.Color = red;
        AudioManager.instance?.Wrong();
        Announnce(NotEnoughCoins);
        rewarDpanel?.SetActive(true);
    }

    public void REwardNotREAdy() => Announnce(NoVideo);

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref menuManager, this))
        {
            // Removed at the end of the frame; until then it sets up the scene like the first one.
            World.Destroy(this);
        }
        else
        {
            // The ad manager pays a watched video's reward through the menu it finds here.
            World.Services.Set<IMenuRewards>(this);
        }
        FirstRunValues.WriteIfNew(Store);
        level_lever?.FillAmount = Store.ReadFloat(SaveKeys.LevelProgress);
        smock?.SetActive(false);
        closeAll();
        UpdateValues();
        MakeGiftAhead();
        wheelUnlocked();
        StartCoroutine(BannerAndMusic());
    }

    protected override void OnDestroy()
    {
        SingleInstance.Release(ref menuManager, this);
        World.Services.Remove<IMenuRewards>(this);
    }

    private void Name(MenuPanelSlot slot, GameObject panel)
    {
        switch (slot)
        {
            case MenuPanelSlot.Reward: unlocked_panel = panel; break;
            case MenuPanelSlot.Settings: setting_panel = panel; break;
            case MenuPanelSlot.Shade: smock = panel; break;
            case MenuPanelSlot.Treasure: treasure_panel = panel; break;
            case MenuPanelSlot.Shop: shop_panel = panel; break;
            case MenuPanelSlot.Wheel: wheel_panel = panel; break;
            case MenuPanelSlot.Gift: Gift_panel = panel; break;
            case MenuPanelSlot.Challenges: Challenges_panel = panel; break;
            case MenuPanelSlot.FreePlay: freelevel_panel = panel; break;
            case MenuPanelSlot.Islands: island_panl = panel; break;
            case MenuPanelSlot.Classic: classic_panel = panel; break;
            case MenuPanelSlot.Coins: rewarDpanel = panel; break;
            case MenuPanelSlot.Avatars: avatar_panel = panel; break;
        }
    }

    private IEnumerator HideAnnouncement()
    {
        yield return announcementTime;
        announcement_panel?.SetActive(false);
    }

    private IEnumerator BannerAndMusic()
    {
        yield return bannerDelay;
        adsmanager.instance?.showBanner();
        AudioManager.instance?.musics();
    }
}
