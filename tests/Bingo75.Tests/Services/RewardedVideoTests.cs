/*
 * Opens the menu's two video offers and checks the stored coins before, at and after the video's
 * end. Offer takes the player's path to a Watch button, which leaves the reward's type pending in
 * adsmanager.RewardType; a video watched for PlaySeconds then pays that type. Tests that need a
 * video call Loaded() first, and the no-video test leaves that call out. The balance starts at
 * 200, so each expected sum is 200 plus what was paid.
 */
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The menu's video offers: the reward is paid once, and only for a video watched to its end.</summary>
public sealed class RewardedVideoTests
{
    /// <summary>The Gift panel's video pays type 4 (300 coins); the out-of-coins panel's pays type 3 (100 coins).</summary>
    private static void Offer(GameHarness game, int type)
    {
        if (type == OfferPanelsBuilder.GiftReward)
        {
            game.Press(MenuButtonsBuilder.GiftName);
            game.Press(OfferPanelsBuilder.GiftWatchName);
        }
        else
        {
            // Opens the out-of-coins panel directly instead of running the coins down; the frame
            // after it lets the panel come up before its button is pressed.
            MenuManager.menuManager!.nomoney();
            game.Host.Frame();
            game.Press(OfferPanelsBuilder.CoinsWatchName);
        }
    }

    [Theory]
    [InlineData(OfferPanelsBuilder.GiftReward, 300)]
    [InlineData(OfferPanelsBuilder.CoinsReward, 100)]
    public void AVideoWatchedToItsEndPaysItsRewardOnceAndTheNextOneLoads(int type, int coins)
    {
        // The next video is ready once it has loaded when nothing caps how often one is.
        using var game = MenuKit.Menu(ads: HouseAdOptions.Uncapped);
        game.Loaded();
        // The count so far is the baseline, as loads have already been logged by now; the end of
        // the test expects exactly one more.
        var loads = game.Times(AdsKit.LoadLine(AdFormats.Rewarded)).Count;
        Offer(game, type);
        Assert.IsType<RewardedVideoView>(game.Ads().Showing);
        Assert.Equal(type, adsmanager.instance!.RewardType);

        // Stops 0.1 s short of the end, where nothing may be paid yet; the next step goes 0.1 s
        // past it.
        game.Host.Advance(RewardedVideoView.PlaySeconds - 0.1);
        Assert.Equal(200, game.Store.ReadInt(SaveKeys.Coin));
        game.Host.Advance(0.2);
        Assert.Equal(200 + coins, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal((200 + coins).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Shown().Coins);
        Assert.True(game.Shows(NoticesBuilder.RewardName));

        // Long enough for the earned notice to end and the next video to load, with five seconds
        // over in which a second payment would show.
        game.Host.Advance(RewardedVideoView.EarnedSeconds + HouseAdService.LoadSeconds + 5);
        Assert.Null(game.Ads().Showing);
        Assert.Equal(200 + coins, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(loads + 1, game.Times(AdsKit.LoadLine(AdFormats.Rewarded)).Count);
        Assert.True(game.Ads().IsRewardedAdReady(adsmanager.instance.rewardAdUnitId));
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(4.5, false)]
    [InlineData(4.5, true)]
    public void AVideoClosedBeforeItsEndPaysNothing(double watched, bool byEscape)
    {
        using var game = MenuKit.Menu();
        game.Loaded();
        Offer(game, OfferPanelsBuilder.GiftReward);
        game.Host.Advance(watched);
        if (byEscape)
        {
            game.Host.Press(Engine.Input.Key.Escape);
        }
        else
        {
            game.Host.Click(HouseAdScreenBuilder.VideoCloseName);
        }
        // Leaves time for a late payment to show and for the next video's load to begin.
        game.Host.Advance(10);

        Assert.Null(game.Ads().Showing);
        Assert.Equal(200, game.Store.ReadInt(SaveKeys.Coin));
        Assert.False(game.Shows(NoticesBuilder.RewardName));
        // One load for the video shown and one after it closed: an unpaid video is replaced too.
        Assert.Equal(2, game.Times(AdsKit.LoadLine(AdFormats.Rewarded)).Count);
    }

    [Theory]
    [InlineData(OfferPanelsBuilder.GiftReward)]
    [InlineData(OfferPanelsBuilder.CoinsReward)]
    public void WithNoVideoReadyThePlayerIsToldAndNothingIsGranted(int type)
    {
        using var game = MenuKit.Menu();
        // Without Loaded() the video is still on its way when the button is pressed.
        Offer(game, type);
        game.Host.Frame();

        Assert.Null(game.Ads().Showing);
        // The type stays pending although nothing played, so the ten seconds that follow check
        // that it isn't paid when a video arrives later.
        Assert.Equal(type, adsmanager.instance!.RewardType);
        Assert.Equal(MenuManager.NoVideo, game.Text(NoticesBuilder.AnnouncementTextName));
        game.Host.Advance(10);
        Assert.Equal(200, game.Store.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void ShowRewardPlaysAReadyVideoForTheRewardAlreadyPending()
    {
        using var game = MenuKit.Menu();
        game.Loaded();
        // Type 3 pays 100 coins, so 200 becomes 300. No panel is opened: the type alone decides
        // the sum.
        adsmanager.instance!.RewardType = 3;
        adsmanager.instance.ShowReward();
        game.Host.Advance(RewardedVideoView.PlaySeconds + 0.1);
        Assert.Equal(300, game.Store.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void TheGiftPaysOnceInTenMinutesOfPlayAndSaysWhenTheNextVideoComes()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Review, 1)));
        game.Loaded();
        Offer(game, OfferPanelsBuilder.GiftReward);
        // The ten minutes count from the moment the video was shown, in game time, not from its
        // end or its payment.
        var shownAt = game.World.Time.Time;
        game.Host.Advance(RewardedVideoView.PlaySeconds + RewardedVideoView.EarnedSeconds + MenuManager.NoticeSeconds + 0.5);
        Assert.Equal(500, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Empty(game.OpenPanels());

        // Pressed again a moment later: no button to press, but the time to the next video, ticking down.
        game.Press(MenuButtonsBuilder.GiftName);
        var wait = OfferPanelsBuilder.GiftName + OfferPanelsBuilder.WaitSuffix;
        Assert.False(game.Shows(OfferPanelsBuilder.GiftWatchName));
        // Part seconds round up: 12.3 s after the showing 587.7 s are left, which counts as 588
        // and reads "Next video in 9:48".
        string Expected() => VideoOffer.WaitText((int)Math.Ceiling(600 - (game.World.Time.Time - shownAt)));
        Assert.Equal(Expected(), game.Text(wait));
        // Nine minutes and some seconds means that less than a minute of game time has gone since
        // the showing.
        Assert.Matches(@"^Next video in 9:[0-5][0-9]$", game.Text(wait));
        game.Host.Advance(137.25);
        Assert.Equal(Expected(), game.Text(wait));

        // Moves to 600.1 s after the showing, whatever the earlier steps used up, so the offer has
        // only just come back.
        game.Host.Advance(shownAt + 600.1 - game.World.Time.Time);
        Assert.True(game.Shows(OfferPanelsBuilder.GiftWatchName));
        Assert.False(game.Shows(wait));
        game.Press(OfferPanelsBuilder.GiftWatchName);
        Assert.IsType<RewardedVideoView>(game.Ads().Showing);
        game.Host.Advance(RewardedVideoView.PlaySeconds + 0.1);
        // Two gifts of 300 on top of the first 200.
        Assert.Equal(800, game.Store.ReadInt(SaveKeys.Coin));
    }

    /// <summary>
    /// Seconds are padded to two digits and minutes are not: 61 gives 1:01, and 462 is 7 × 60 + 42,
    /// so 7:42.
    /// </summary>
    [Theory]
    [InlineData(0, "Next video in 0:00")]
    [InlineData(462, "Next video in 7:42")]
    [InlineData(600, "Next video in 10:00")]
    [InlineData(61, "Next video in 1:01")]
    public void TheWaitReadsInMinutesAndSeconds(int seconds, string text) => Assert.Equal(text, VideoOffer.WaitText(seconds));
}
