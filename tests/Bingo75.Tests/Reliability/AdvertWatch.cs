/*
 * Compares the stored coins and tickets with the readings of the previous check. The constructor
 * takes the first readings and counts rewards through the advert service's event; Check judges the
 * change, notes a newly opened advert and keeps the new readings. Call it after every frame, or
 * several changes blur into one.
 */
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Services;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// Checks, frame by frame, that adverts move balances only as the rules say: nothing changes coins or
/// tickets while a full-window advert is up, except a rewarded video's reward, paid once when the video
/// reaches its end, 100 coins for type 3 and 300 for type 4.
/// </summary>
internal sealed class AdvertWatch
{
    private readonly SaveStore store;
    private readonly HouseAdService ads;
    private int coins;
    private int tickets;
    /// <summary>
    /// Whether an advert was up at the end of the last check: the frame that opens one is not
    /// judged, the frame that closes it is.
    /// </summary>
    private bool covered;
    private int rewardsThisFrame;
    /// <summary>
    /// Comparisons with NaN are false, so a reward paid before any video was seen fails the check
    /// on its length.
    /// </summary>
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

    public void Check(double gameTime)
    {
        var coinChange = store.ReadInt(SaveKeys.Coin) - coins;
        var ticketChange = store.ReadInt(SaveKeys.Ticket) - tickets;
        if (rewardsThisFrame > 0)
        {
            Assert.Equal(1, rewardsThisFrame);
            var type = adsmanager.instance!.RewardType;
            var expected = type switch { 3 => 100, 4 => 300, _ => 0 };
            Assert.True(coinChange == expected, $"a video's reward of type {type} paid {coinChange} coins at {gameTime:F2} s");
            // The 0.02 seconds of slack is just over one frame at 60 a second.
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
        // Counts an advert when it appears, not again for each frame it stays up.
        if (showing != null && !covered)
        {
            if (showing is RewardedVideoView)
            {
                Videos++;
                videoSince = gameTime;
            }
            else
            {
                Interstitials++;
            }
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
