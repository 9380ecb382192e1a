using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Game.Round;
using Bingo75.Game.Services;

namespace Bingo75.Game.Scenes;

/// <summary>
/// The ad manager's object, as the resource "import/adsmanager": the service key, the three unit ids
/// and the colour of the banner's strip.
/// </summary>
public static class AdsManagerTemplate
{
    public const string Path = GameREquirements.AdsManagerTemplate;
    public const string Name = GameREquirements.AdsManagerName;
    public const string SdkKey = "bingo75-house-ads";
    public const string InterstitialUnit = "house-interstitial";
    public const string RewardedUnit = "house-rewarded";
    public const string BannerUnit = "house-banner";

    public static readonly Color BannerColour = Color.FromHex("#3B2C7E");

    /// <summary>Makes the template loadable in this world; every world needs it before its first scene.</summary>
    public static void Register(World world) => world.Assets.RegisterTemplate(Path, new ObjectTemplate(Name, Build));

    /// <summary>A manager at the scene's root, as the scenes that call it without asking hold one.</summary>
    public static GameObject Create(World world) => world.Instantiate(world.Assets.LoadTemplate(Path)!, Vector3.Zero);

    private static GameObject Build(World world)
    {
        var node = world.CreateObject(Name);
        var manager = node.AddComponent<adsmanager>();
        manager.sdkKey = SdkKey;
        manager.adUnitId = InterstitialUnit;
        manager.rewardAdUnitId = RewardedUnit;
        manager.banner = BannerUnit;
        manager.bg = BannerColour;
        return node;
    }
}
