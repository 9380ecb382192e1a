/*
 * Runs the widget gallery scene in a full game harness and checks that its samples animate, its
 * button counts clicks and a missing picture gets a placeholder. Time moves only when the host is
 * told to advance, so the samples can be read at chosen moments.
 */
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Scenes.Gallery;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Gallery;

public sealed class WidgetGalleryTests
{
    [Fact]
    public void ItsSamplesMoveInGameTimeAndItsButtonAnswersClicks()
    {
        using var game = new GameHarness(SceneNumbers.Gallery);
        game.Host.Renderer = new NullRenderer();
        var demo = game.Host.Find<WidgetGalleryDemo>();
        var star = demo.star!;
        // Taken before time advances, so the star's later position has something to differ from.
        var start = star.LocalPosition;

        game.Host.Advance(1.0);
        var radialAtOne = demo.radial!.FillAmount;
        var flagAtOne = demo.flagPanel!.GetBool(WidgetGalleryBuilder.FlagName);
        game.Host.Advance(3.5);
        var flagAtFourAndAHalf = demo.flagPanel.GetBool(WidgetGalleryBuilder.FlagName);
        // The readings fall at 1, 4.5 and 6 seconds. The flag must be on, off and on again, which
        // shows that it repeats and does not switch just once.
        game.Host.Advance(1.5);

        Assert.NotEqual(radialAtOne, demo.radial.FillAmount);
        Assert.True(flagAtOne);
        Assert.False(flagAtFourAndAHalf);
        Assert.True(demo.flagPanel.GetBool(WidgetGalleryBuilder.FlagName));
        Assert.NotEqual(start, star.LocalPosition);

        game.Host.Click("Play");
        game.Host.Click("Play");
        game.Host.Click("Disabled");
        // Two clicks on Play count, and the one on the disabled button adds nothing.
        Assert.Equal("Clicks: 2", game.Host.Find("Clicks").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void ItShowsHowAMissingPictureLooks()
    {
        using var game = new GameHarness(SceneNumbers.Gallery);
        Assert.True(game.Host.Find("Missing").GetComponent<Image>()!.Sprite!.IsPlaceholder);
    }
}
