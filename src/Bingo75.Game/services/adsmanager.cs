// The game's own name for its ad manager is all lower case.
#pragma warning disable CS8981

using Bingo75.Engine.Core;

namespace Bingo75.Game.Services;

/// <summary>
/// The ad manager as the desktop has it: there is no ad service here, so every request is said in
/// the log and nothing is shown. Reached through <see cref="instance"/>; a second one removes itself.
/// </summary>
public sealed class adsmanager : GameBehaviour
{
    public static adsmanager? instance;

    /// <summary>Would show the banner advert; the desktop has none.</summary>
    public void showBanner() => Log.Info("ads: show banner (no ad service on this platform)");

    /// <summary>Would show a rewarded advert that pays reward type x; the desktop never has one.</summary>
    public void showReward(int x) => Log.Info($"ads: rewarded advert for reward {x} asked for, none to show on this platform");

    /// <summary>Would hide the banner advert; the desktop has none.</summary>
    public void HideBanner() => Log.Info("ads: hide banner (no ad service on this platform)");

    /// <summary>Would show an interstitial advert if one were ready; the desktop never has one.</summary>
    public void ShowInterstitial() => Log.Info("ads: interstitial asked for, none to show on this platform");

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instance, this))
        {
            World.Destroy(this);
        }
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);
}
