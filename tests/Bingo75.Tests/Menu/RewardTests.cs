/*
 * Grants rewards through the manager's Rewardunlock and through the treasure panel, and checks the
 * notice, the stored coins and how often a reward can be had. Most tests start from a fresh store,
 * whose first-run values are 10 tickets and 200 coins, so the expected totals include those 200.
 * The video offers are followed only as far as the request to the ad manager, with no coins
 * granted.
 */
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The four reward types, their notice that closes itself and the panels under it, and the panels that grant them.</summary>
public sealed class RewardTests
{
    /// <summary>
    /// The coins are totals: types 1 and 2 leave the 200 as they are, type 3 adds 100 and type 4
    /// adds 300.
    /// </summary>
    [Theory]
    [InlineData(1, "new gift", 200)]
    [InlineData(2, "congrat", 200)]
    [InlineData(3, "Coins Won", 300)]
    [InlineData(4, "Coins Won", 500)]
    public void EachRewardTypeShowsItsPictureAndCaptionAndPaysItsCoins(int type, string caption, int coins)
    {
        using var game = MenuKit.Menu();

        game.Manager().Rewardunlock(type);
        game.Host.Frame();

        Assert.Equal(caption, game.Text(NoticesBuilder.RewardCaptionName));
        var picture = Picture(game);
        if (type <= 2)
        {
            // The three alternatives cover 1 to 9, 10 to 29 and 30 to 39, without leading zeros.
            Assert.Matches(@"^trophy/trophy \(([1-9]|[12][0-9]|3[0-9])\)$", picture);
        }
        else
        {
            Assert.Equal(MenuPictures.Coin, picture);
        }
        Assert.Same(game.Manager().xt, game.Host.Find(NoticesBuilder.RewardPictureName).GetComponent<Image>()!.Sprite);
        Assert.Equal((0, 10, coins), game.Stored());
        Assert.Equal(coins.ToString(), game.Text(MenuHudBuilder.CoinsName));
        Assert.Equal(5, game.Store.ReadInt(SaveKeys.Trophy));
        Assert.Equal(1, game.Plays("sounds/reward"));
    }

    [Fact]
    public void TheRandomTrophiesAreDrawnAnewFrom1To39EachTime()
    {
        using var game = MenuKit.Menu();
        var drawn = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            // No frame is run between the call and the reading, so the picture has to be set
            // within the call itself. The set keeps each path once, so a count of 39 means that
            // every trophy has come up.
            game.Manager().Rewardunlock(1);
            drawn.Add(Picture(game));
        }

        Assert.Equal(39, drawn.Count);
        Assert.Contains(MenuPictures.Trophy(1), drawn);
        Assert.Contains(MenuPictures.Trophy(39), drawn);
    }

    [Fact]
    public void AnUnknownTypeShowsTheLastPictureAndCaptionAgainAndChangesNothing()
    {
        using var game = MenuKit.Menu();
        game.Manager().Rewardunlock(3);
        // Outlasts the notice of type 3, so the unknown type has to bring it up again with the old
        // picture and caption.
        game.Host.Advance(3);
        var before = game.Store.ReadInt(SaveKeys.Coin);

        game.Manager().Rewardunlock(7);
        game.Host.Frame();

        Assert.Equal(MenuPictures.Coin, Picture(game));
        Assert.Equal("Coins Won", game.Text(NoticesBuilder.RewardCaptionName));
        Assert.Equal(before, game.Store.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void TheNoticeClosesAfterTwoAndAHalfSecondsAndTakesThePanelUnderItAlong()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.TreasureName);

        game.Press(OfferPanelsBuilder.TreasureOpenName);
        // The notice is still up at 2.45 seconds and gone at 2.55, together with the treasure
        // panel and the shade. The 300 coins are the first 200 plus 100 from the treasure.
        game.Host.Advance(2.45);
        Assert.Equal([MenuSceneBuilder.ShadeName, OfferPanelsBuilder.TreasureName, NoticesBuilder.RewardName], game.OpenPanels());

        game.Host.Advance(0.1);
        Assert.Empty(game.OpenPanels());
        Assert.Equal(300, game.Store.ReadInt(SaveKeys.Coin));
    }

    [Fact]
    public void TheTreasurePaysOnceAVisitAndAgainOnTheNextVisit()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        // The second press comes while the notice is up, and the third after the panel has been
        // closed and reopened. Neither may pay, so the total stays at 300.
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        game.Host.Advance(3);
        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        Assert.Equal(300, game.Store.ReadInt(SaveKeys.Coin));
        var open = game.Host.Find(OfferPanelsBuilder.TreasureOpenName);
        Assert.Equal(TreasureChest.OpenedCaption, open.GetComponentInChildren<Label>()!.Text);
        Assert.False(open.GetComponent<Button>()!.Interactable);

        // Only the scene is loaded anew while the store stays, so the chest's opened state must
        // not outlive the visit: 300 becomes 400.
        game.World.Scenes.Load(SceneNumbers.Menu);
        game.Host.Frame();
        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);

        Assert.Equal(400, game.Store.ReadInt(SaveKeys.Coin));
    }

    /// <summary>
    /// The treasure fills again below 3 tickets and below 30 coins together; reaching either number
    /// is enough to keep it empty. With 2 tickets and 29 coins the total becomes 129.
    /// </summary>
    [Theory]
    [InlineData(2, 29, true)]
    [InlineData(-4, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(0, 30, false)]
    public void AnOpenedTreasureFillsAgainOnlyForAPlayerWhoCanNeitherPlayNorBuyTickets(int tickets, int coins, bool fillsAgain)
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        game.Host.Advance(3);
        // Replaces the balances after the first opening has paid, so that only the second opening
        // can add to them.
        game.Store.WriteInt(SaveKeys.Ticket, tickets);
        game.Store.WriteInt(SaveKeys.Coin, coins);

        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        game.Host.Advance(3);

        Assert.Equal(coins + (fillsAgain ? 100 : 0), game.Store.ReadInt(SaveKeys.Coin));
    }

    [Theory]
    [InlineData(MenuButtonsBuilder.GiftName, OfferPanelsBuilder.GiftWatchName, 4)]
    [InlineData(null, OfferPanelsBuilder.CoinsWatchName, 3)]
    public void TheVideoOffersAskTheAdManagerForARewardedVideoOfTheirReward(string? opener, string watch, int type)
    {
        using var game = MenuKit.Menu();
        if (opener != null)
        {
            game.Press(opener);
        }
        else
        {
            // A null opener stands for the coins offer, which is opened by a call on the manager
            // instead of a button.
            game.Manager().nomoney();
            game.Host.Frame();
        }

        game.Press(watch);

        // No video has loaded in the menu's first frames: the reward waits and the player is told.
        Assert.Equal(type, adsmanager.instance!.RewardType);
        Assert.Equal(MenuManager.NoVideo, game.Text(NoticesBuilder.AnnouncementTextName));
        // Nothing is granted until the advert has paid.
        Assert.Equal((0, 10, 200), game.Stored());
    }

    /// <summary>
    /// Needs a reward to have been shown first, since the picture must have a sprite to take the
    /// path from.
    /// </summary>
    private static string Picture(GameHarness game) => game.Manager().unlocked_avatar!.Sprite!.Path;
}
