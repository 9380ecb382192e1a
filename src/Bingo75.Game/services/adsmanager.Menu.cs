// The game's own name for its ad manager is all lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Services;

// What the manager asks of the main menu. Rewarded videos are offered only there, and a video covers
// the whole menu until it closes, so the menu is still up when its reward is paid.
public sealed partial class adsmanager
{
    private IMenuRewards? Menu => World.Services.TryGet<IMenuRewards>();

    private void PayReward()
    {
        var menu = Menu;
        menu?.UnlockedSet(RewardType);
        menu?.UpdateValues();
    }

    private void NoVideo() => Menu?.REwardNotREAdy();
}
