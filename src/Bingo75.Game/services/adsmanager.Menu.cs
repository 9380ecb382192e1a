// The game's own name for its ad manager is all lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Services;

// What the manager asks of the main menu.
public sealed partial class adsmanager
{
    private void PayReward() => Log.Info($"ads: reward {RewardType} earned");

    private void NoVideo() => Log.Info("ads: no video ready");
}
