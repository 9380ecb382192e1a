/*
 * Follows the prize wheel from the gift flag a won round stores to the trophy it pays. The menu
 * clears the flag as it starts and opens the wheel about two seconds later, unless the shop is
 * opened first. Spinning or collecting then raises the trophy count from 5 to 6 after a short
 * delay, and opening the shop within that delay cancels it. The tests move time on themselves, so
 * their waits sit just before and just after these moments.
 */
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The prize wheel a won round leaves: it opens once, spins as the frames go, and every spin ends in one more trophy.</summary>
public sealed class WheelTests
{
    /// <summary>
    /// The flag has to be in the store before the menu is built, because the menu takes it on
    /// starting.
    /// </summary>
    private static GameHarness AfterAWin(HouseAdOptions? ads = null) => MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Gift, 1)), ads: ads);

    private static roulletSpin Wheel(GameHarness game) => game.Host.Find(WheelPanelBuilder.Name).GetComponent<roulletSpin>()!;

    [Fact]
    public void AfterAWonRoundTheWheelOpensTwoSecondsIntoTheVisitAndNotOnTheNext()
    {
        using var game = AfterAWin();
        // The flag is spent before the wheel is seen, so a visit that does not get to show the
        // wheel loses the spin.
        Assert.Equal(0, game.Store.ReadInt(SaveKeys.Gift));
        game.Host.Advance(1.9);
        Assert.Empty(game.OpenPanels());

        game.Host.Advance(0.2);
        Assert.Equal([MenuSceneBuilder.ShadeName, WheelPanelBuilder.Name], game.OpenPanels());

        // Loading the menu again stands for the next visit; with the flag at 0, five seconds bring
        // no wheel.
        game.World.Scenes.Load(SceneNumbers.Menu);
        game.Host.Advance(5);
        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void OpeningTheShopWithinTheTwoSecondsKeepsTheWheelAwayAndTheSpinIsLost()
    {
        using var game = AfterAWin();
        game.Press(MenuButtonsBuilder.ShopName);
        game.Press(ShopPanelBuilder.Name + MenuPanel.CloseSuffix);

        game.Host.Advance(5);

        Assert.Empty(game.OpenPanels());
        Assert.Equal(0, game.Store.ReadInt(SaveKeys.Gift));
    }

    [Fact]
    public void ASpinTurnsTheWheelByItsSpeedEachFrameAndEndsInATrophyThenAnInterstitial()
    {
        // The wheel's own offer of an interstitial, with the service's caps out of the way.
        using var game = AfterAWin(HouseAdOptions.Uncapped);
        game.Host.Advance(2.1);
        var wheel = Wheel(game);

        game.Press(WheelPanelBuilder.SpinName);
        Assert.True(wheel.rotating);
        Assert.False(game.Shows(WheelPanelBuilder.CollectName));
        var frames = 1;
        while (wheel.rotating)
        {
            // Despite its name, rotationspeed is the angle turned so far, not wrapped at 360; the
            // falling speed is in the field speed.
            Assert.Equal(wheel.rotationspeed, game.Host.Find(WheelPanelBuilder.WheelName).LocalEulerAngles.Z);
            game.Host.Frame();
            frames++;
        }

        // 24 degrees a frame, less 8 degrees a second: 180 frames, 24 × 180 − (8 / 60) × (179 × 180 / 2) = 2172 degrees.
        Assert.InRange(frames, 179, 181);
        // Four degrees either way of the computed 2172, matching the frame or so of slack allowed
        // above.
        Assert.InRange(wheel.rotationspeed, 2168f, 2176f);
        // The trophy is not stored in the frame the wheel stops but within the next quarter of a
        // second.
        Assert.Equal(5, game.Store.ReadInt(SaveKeys.Trophy));
        game.Host.Advance(0.25);
        Assert.Equal(6, game.Store.ReadInt(SaveKeys.Trophy));
        Assert.Equal(MenuPictures.Trophy(6), game.Manager().unlocked_avatar!.Sprite!.Path);
        Assert.Equal(MenuManager.CongratCaption, game.Text(NoticesBuilder.RewardCaptionName));
        Assert.Null(game.Manager().xt);

        // The menu's ad manager has had an interstitial ready since its first seconds.
        var ads = (HouseAdService)game.World.Services.Get<IAdService>();
        // Counted from the wheel's stop, the interstitial comes between 0.25 + 2.4 = 2.65 s and
        // 2.75 s.
        game.Host.Advance(2.4);
        Assert.Null(ads.Showing);
        game.Host.Advance(0.1);
        Assert.IsType<InterstitialView>(ads.Showing);
        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void PressingSpinDuringASpinDoesNothing()
    {
        using var game = AfterAWin();
        game.Host.Advance(2.1);
        var wheel = Wheel(game);
        game.Press(WheelPanelBuilder.SpinName);
        game.Host.Advance(1);
        var speed = wheel.speed;

        game.Press(WheelPanelBuilder.SpinName);

        // After a second the speed is near 24 − 8 = 16. A restarted spin would put it back near
        // 24, so a lower value proves the press was ignored.
        Assert.True(wheel.speed < speed);
        Assert.True(game.Host.RunUntil(() => !wheel.rotating, 3));
        game.Host.Advance(3);
        // 6 and not 7: the second press has not earned a second trophy.
        Assert.Equal(6, game.Store.ReadInt(SaveKeys.Trophy));
    }

    [Fact]
    public void CollectTakesThePrizeWithoutASpinAndPutsTheSpinAway()
    {
        using var game = AfterAWin();
        game.Host.Advance(2.1);

        game.Press(WheelPanelBuilder.CollectName);

        Assert.False(game.Shows(WheelPanelBuilder.SpinName));
        Assert.False(Wheel(game).rotating);
        game.Host.Advance(0.25);
        Assert.Equal(6, game.Store.ReadInt(SaveKeys.Trophy));
        // The extra wait would show a prize paid twice.
        game.Host.Advance(3);
        Assert.Equal(6, game.Store.ReadInt(SaveKeys.Trophy));
        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void TheShopOpenedInThePrizesFirstFifthOfASecondStopsTheTrophy()
    {
        using var game = AfterAWin();
        game.Host.Advance(2.1);
        game.Press(WheelPanelBuilder.CollectName);

        // Called directly, with no Advance since Collect, so that it falls inside the delay before
        // the trophy is stored.
        game.Manager().Shop_Panel();
        game.Host.Advance(3);

        Assert.Equal(5, game.Store.ReadInt(SaveKeys.Trophy));
    }
}
