using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Services;

namespace Bingo75.Game.Round;

/// <summary>
/// The how-to-play guide: a few short pages, paged by its arrows (by the pointer, or by the keys and a
/// pad through the focus, which stands on the next page's arrow and, on the last page, on the close
/// button). Before a player's first round ever it opens by itself and holds the round, so the
/// countdown starts only when it is closed; afterwards it opens from the settings and the pause panel,
/// over whatever is going on. Closing it once marks it read.
/// </summary>
public sealed class HowToPlayGuide : GameBehaviour
{
    public const string CloseText = "CLOSE";
    public const string PlayText = "LET'S PLAY";

    public GameObject[] pages = [];
    public Image?[] dots = [];
    public Button? back;
    public Button? next;
    public Button? close;
    public Label? closeCaption;
    public Color dotOn;
    public Color dotOff;

    /// <summary>Set in the game scene: the guide opens by itself before the player's first round ever.</summary>
    public bool opensBeforeFirstRound;

    public int Page { get; private set; }

    /// <summary>Whether the guide holds the round beneath it until it is closed.</summary>
    public bool HoldsTheRound { get; private set; }

    /// <summary>
    /// Whether the player has not played yet: the guide was never closed, and the save has no score
    /// (a save from before the guide that has scored a bingo has played).
    /// </summary>
    public static bool IsFirstRound(SaveStore store) => !store.HasKey(SaveKeys.Guide) && store.ReadInt(SaveKeys.Score) == 0;

    /// <summary>Opens the guide on its first page over what is going on, which goes on beneath it.</summary>
    public void Open() => Open(hold: false);

    public void Next()
    {
        if (Page < pages.Length - 1)
        {
            ShowPage(Page + 1);
        }
    }

    public void Back()
    {
        if (Page > 0)
        {
            ShowPage(Page - 1);
        }
    }

    /// <summary>Closes the guide, lets the round go on if it held it, and keeps that the guide was read.</summary>
    public void Close()
    {
        gameObject.SetActive(false);
        LetGo();
        Store.WriteInt(SaveKeys.Guide, 1);
    }

    protected override void Awake()
    {
        if (opensBeforeFirstRound && IsFirstRound(Store))
        {
            Open(hold: true);
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    protected override void OnDestroy() => LetGo();

    private void Open(bool hold)
    {
        HoldsTheRound = hold;
        if (hold)
        {
            World.Hold(this);
            // The round hides the menu's banner when it starts, which it does only once the guide lets it.
            adsmanager.instance?.HideBanner();
        }
        closeCaption?.Text = hold ? PlayText : CloseText;
        gameObject.SetActive(true);
        ShowPage(0);
    }

    private void ShowPage(int page)
    {
        Page = page;
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == page);
        }
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i]?.Color = i == page ? dotOn : dotOff;
        }
        back?.Interactable = page > 0;
        next?.Interactable = page < pages.Length - 1;
    }

    private void LetGo()
    {
        if (HoldsTheRound)
        {
            HoldsTheRound = false;
            World.Release(this);
        }
    }
}
