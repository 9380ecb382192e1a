/*
 * Plays the interstitial, the rewarded video and the rating dialog by keys and pad, and reads
 * which control has the focus from World.Focus.RingTarget. Each test presses a key before its
 * first look at the ring.
 */
using Bingo75.Engine.Input;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Platform.Review;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The adverts and the rating dialog, on the layer over every scene, by keys and pad while the scene beneath is held.</summary>
public sealed class PlatformFocusTests
{
    [Fact]
    public void TheInterstitialsCloseButtonTakesTheFocusWhenItComesAndEnterClosesIt()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        h.Host.Press(Key.Tab);
        h.Manager().ShowInterstitial();
        h.Host.Frame();
        Assert.True(h.World.IsHeld);
        Assert.Equal(HouseAdScreenBuilder.PictureName, h.World.Focus.RingTarget?.Name);

        // Until the countdown ends the picture holds the focus; 0.3 s later the close button must
        // have taken it by itself, with no key pressed in between.
        h.Host.Advance(InterstitialView.CountdownSeconds + 0.3);
        Assert.Equal(HouseAdScreenBuilder.InterstitialCloseName, h.World.Focus.RingTarget?.Name);
        h.Host.PressPad(PadButton.A);

        Assert.Null(h.Ads().Showing);
        Assert.False(h.World.IsHeld);
    }

    [Fact]
    public void TheVideoOpensOnItsCloseButton()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        h.Manager().ShowReward();
        h.Host.Frame();
        // The focus is read after an arrow press, so that press must leave the ring on the close
        // button.
        h.Host.Press(Key.Right);

        Assert.Equal(HouseAdScreenBuilder.VideoCloseName, h.World.Focus.RingTarget?.Name);
        h.Host.Press(Key.Enter);
        Assert.Null(h.Ads().Showing);
    }

    [Fact]
    public void TheRatingDialogIsPlayedByKeysAndHandsTheFocusBackToTheMenu()
    {
        using var game = new GameHarness(SceneNumbers.StartUp);
        game.Host.Advance(Loading.Wait + appreview.Delay + HouseReviewService.RequestSeconds + 0.1);
        Assert.NotNull(game.Host.Find(RatingDialogBuilder.DialogName));

        // From the first star three Rights step to 2, 3 and 4; Enter picks the fourth and must
        // leave the focus on it.
        foreach (var key in new[] { Key.Tab, Key.Right, Key.Right, Key.Right, Key.Enter })
        {
            game.Host.Press(key);
        }
        Assert.Equal(RatingDialogBuilder.StarName(4), game.World.Focus.RingTarget?.Name);
        game.Host.Press(Key.Down);
        Assert.Equal(RatingDialogBuilder.RateName, game.World.Focus.RingTarget?.Name);
        game.Host.Press(Key.Space);
        game.Host.Advance(RatingDialog.ThanksSeconds + 0.1);

        Assert.Null(game.World.Find(RatingDialogBuilder.DialogName));
        // With the dialog gone the focus must be on a menu control, not on a node that no longer
        // exists.
        Assert.Equal(AvatarPanelBuilder.HeadName + "Button", game.World.Focus.RingTarget?.Name);
    }
}
