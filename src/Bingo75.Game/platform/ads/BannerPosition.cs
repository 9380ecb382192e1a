namespace Bingo75.Game.Platform.Ads;

/// <summary>Where a banner's strip sits on the screen.</summary>
public enum BannerPosition
{
    BottomCentre,
}
