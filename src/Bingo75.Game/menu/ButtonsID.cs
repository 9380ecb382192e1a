using System.Numerics;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Menu;

/// <summary>
/// One button of a list of pictures: it shows item <see cref="ID"/> of its folder, or the buy
/// picture. Outside the avatar list it grows the nearer it stands to the reference point "anchrMax",
/// so that the list looks like a carousel.
/// </summary>
public sealed class ButtonsID : GameBehaviour
{
    public const string AnchorMaxName = "anchrMax";
    public const string AnchorMinName = "anchrMin";
    public const string BuyName = MenuPictures.BuyFile;

    /// <summary>Beyond this many reference distances from "anchrMax" a button keeps the scale it had.</summary>
    public const float ScaledReach = 1.2f;

    public const float LargestScale = 1.3f;

    public string folderName = "";
    public string fileName = "";
    public bool isAvatar;
    // The carousel's reference points, measured once and shared by the trophies of the world that
    // steps on this thread.
    [ThreadStatic]
    public static float anchorPmax;
    [ThreadStatic]
    public static float anchorPmin;
    [ThreadStatic]
    public static float dist;
    public int ID;
    public Sprite? sprite;
    [ThreadStatic]
    public static bool isSet;

    /// <summary>Set by <see cref="SetBuy"/>: the button that sells the next item rather than showing one.</summary>
    public bool isBuy;

    public void setID(int x)
    {
        ID = x;
        SetContent();
    }

    public void SetBuy()
    {
        isBuy = true;
        Show(MenuPictures.Buy(folderName));
    }

    public void SetContent() => Show(ItemPath(folderName, fileName, ID));

    /// <summary>Item k of a list: the folder, the file name and the number in brackets, "avatar/head (3)".</summary>
    public static string ItemPath(string folder, string file, int k) => MenuPictures.Item(folder, file, k);

    protected override void Start()
    {
        if (isAvatar || isSet)
        {
            return;
        }
        isSet = true;
        anchorPmax = World.Find(AnchorMaxName)?.Position.X ?? 0f;
        anchorPmin = World.Find(AnchorMinName)?.Position.X ?? 0f;
        dist = anchorPmax - anchorPmin;
    }

    protected override void Update()
    {
        if (isAvatar)
        {
            return;
        }
        var d = MathF.Abs((gameObject.Position.X - anchorPmax) / dist);
        if (d < ScaledReach)
        {
            var scale = LargestScale - d;
            gameObject.LocalScale = new Vector3(scale, scale, scale);
        }
    }

    /// <summary>A picture that is not there leaves the image without one.</summary>
    private void Show(string path)
    {
        var loaded = World.Assets.LoadSprite(path);
        sprite = loaded.IsPlaceholder ? null : loaded;
        gameObject.GetComponent<Image>()?.Sprite = sprite;
    }
}
