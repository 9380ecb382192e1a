using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The bingo banner across the middle of the round, bursting in each time it comes up.</summary>
public static class BannerBuilder
{
    public const string Name = "Bingowin";
    public const string HolderName = "BingoBanner";

    private static readonly Vector2 bannerSize = new(640f, 220f);

    public static GameObject Build(World world, GameObject parent)
    {
        var root = world.CreateObject(Name, parent);
        root.Stretch = true;

        var holder = world.CreateObject(HolderName, root);
        holder.Size = bannerSize;
        var burst = holder.AddComponent<AppearAnimation>();
        burst.Duration = 0.45f;
        burst.FromScale = 0.25f;
        burst.Calm = CalmAppearance.Still;

        var glow = world.CreateObject("Glow", holder);
        glow.Size = new Vector2(760f, 420f);
        var glowImage = glow.AddComponent<Image>();
        glowImage.Sprite = world.Assets.LoadSprite("ui/glow");
        glowImage.Color = Palette.Gold.WithAlpha(0.7f);
        glowImage.RaycastTarget = false;

        var picture = world.CreateObject("Picture", holder);
        picture.Stretch = true;
        var image = picture.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite(Bingowin.PicturePath + 1);
        image.PreserveAspect = true;
        // The banner flashes over the cards without taking their taps.
        image.RaycastTarget = false;

        // Every bingo's picture is shown in this holder and nowhere else.
        for (var n = 1; n <= Bingowin.PictureCount; n++)
        {
            world.Assets.LoadSprite(Bingowin.PicturePath + n).ShownAtMost = bannerSize;
        }

        var banner = root.AddComponent<Bingowin>();
        banner.bingodbl = image;
        banner.holder = holder;
        return root;
    }
}
