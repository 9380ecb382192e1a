using Bingo75.Engine.Core;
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
    public const int PictureCount = 5;

    private static readonly string[] picturePaths = [.. Enumerable.Range(1, PictureCount).Select(n => PicturePath + n)];

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static Bingowin? instant;

    public Image? bingodbl;
    public GameObject? holder;

    private readonly Action hide;

    public Bingowin() => hide = Hide;

    /// <summary>Shows banner picture x (1 to 5) for 3.5 seconds.</summary>
    public void Win(int x)
    {
        bingodbl?.Sprite = World.Assets.LoadSprite(x >= 1 && x <= picturePaths.Length ? picturePaths[x - 1] : PicturePath + x);
        holder?.SetActive(true);
        After(ShowSeconds, hide);
    }

    /// <summary>The five pictures are loaded with the scene, so that no bingo waits for one to be read.</summary>
    protected override void Awake()
    {
        foreach (var path in picturePaths)
        {
            World.Assets.LoadSprite(path);
        }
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

    private void Hide() => holder?.SetActive(false);
}
