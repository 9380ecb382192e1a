using System.Collections;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The bingo banner: each bingo flashes its picture (first, second … fifth bingo) for 3.5 seconds.
/// Every flash hides the banner on its own, so a quick second bingo is cut short by the first one.
/// </summary>
public sealed class Bingowin : GameBehaviour
{
    public const float ShowSeconds = 3.5f;
    public const string PicturePath = "effects/bingo";

    private static readonly WaitForSeconds showTime = new(ShowSeconds);

    public static Bingowin? instant;

    public Image? bingodbl;
    public GameObject? holder;

    /// <summary>Shows banner picture x (1 to 5) for 3.5 seconds.</summary>
    public void Win(int x)
    {
        bingodbl?.Sprite = World.Assets.LoadSprite(PicturePath + x);
        holder?.SetActive(true);
        StartCoroutine(HideLater());
    }

    protected override void Start()
    {
        if (!SingleInstance.Claim(ref instant, this))
        {
            // The removal waits for the end of the frame; a spare banner is still hidden meanwhile.
            World.Destroy(this);
        }
        holder?.SetActive(false);
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instant, this);

    private IEnumerator HideLater()
    {
        yield return showTime;
        holder?.SetActive(false);
    }
}
