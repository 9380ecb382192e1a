using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Services;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// Checks, frame by frame, that adverts move balances only as the rules say: nothing changes coins or
/// tickets while a full-window advert is up, except a rewarded video's reward, paid once when the video
/// reaches its end, 100 coins for type 3 and 300 for type 4. And that they come no more often than the
/// service's caps let them, counted in seconds of play.
/// </summary>
internal sealed class AdvertWatch
{
    private readonly SaveStore store;
    private readonly HouseAdService ads;
    private readonly HouseAdOptions caps = new();
    private double lastInterstitial = double.NegativeInfinity;
    private double lastClosed = double.NegativeInfinity;
    private double lastVideo = double.NegativeInfinity;
    private int coins;
    private int tickets;
    private bool covered;
    private int rewardsThisFrame;
    private double videoSince = double.NaN;

    public AdvertWatch(SaveStore store, HouseAdService ads)
    {
        this.store = store;
        this.ads = ads;
        ads.RewardedAdReceivedReward += _ => rewardsThisFrame++;
        Remember();
    }

    public int Rewards { get; private set; }

    public int Interstitials { get; private set; }

    public int Videos { get; private set; }

    /// <param name="gameTime">The host's time, by which an advert runs.</param>
    /// <param name="playTime">The game's own time, which stands still under an advert.</param>
    public void Check(double gameTime, double playTime)
    {
        var coinChange = store.ReadInt(SaveKeys.Coin) - coins;
        var ticketChange = store.ReadInt(SaveKeys.Ticket) - tickets;
        if (rewardsThisFrame > 0)
        {
            Assert.Equal(1, rewardsThisFrame);
            var type = adsmanager.instance!.RewardType;
            var expected = type switch { 3 => 100, 4 => 300, _ => 0 };
            Assert.True(coinChange == expected, $"a video's reward of type {type} paid {coinChange} coins at {gameTime:F2} s");
            Assert.True(gameTime - videoSince >= RewardedVideoView.PlaySeconds - 0.02,
                $"a video shown at {videoSince:F2} s paid its reward at {gameTime:F2} s, before its end");
            Rewards++;
        }
        else if (covered)
        {
            Assert.True(coinChange == 0 && ticketChange == 0,
                $"balances moved by {coinChange} coins and {ticketChange} tickets under an advert at {gameTime:F2} s");
        }
        var showing = ads.Showing;
        if (showing != null && !covered)
        {
            if (showing is RewardedVideoView)
            {
                Videos++;
                videoSince = gameTime;
                Assert.True(playTime - lastVideo >= caps.VideoSpacing - 0.02, $"a video at {playTime:F2} s of play, the last at {lastVideo:F2} s");
                lastVideo = playTime;
            }
            else
            {
                Interstitials++;
                Assert.True(playTime - lastInterstitial >= caps.InterstitialSpacing - 0.02 && playTime - lastClosed >= caps.AdvertGap - 0.02,
                    $"an interstitial at {playTime:F2} s of play, the last at {lastInterstitial:F2} s, an advert closed at {lastClosed:F2} s");
                lastInterstitial = playTime;
            }
        }
        if (showing == null && covered)
        {
            lastClosed = playTime;
        }
        rewardsThisFrame = 0;
        covered = showing != null;
        Remember();
    }

    private void Remember()
    {
        coins = store.ReadInt(SaveKeys.Coin);
        tickets = store.ReadInt(SaveKeys.Ticket);
    }
}
