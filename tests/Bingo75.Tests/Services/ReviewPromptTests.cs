/*
 * Follows the review prompt from the start-up scene to the menu, then closes the rating dialog by
 * key or click. FirstStart gives a store without the review mark and can make the review service
 * refuse its requests. The tests judge the outcome by appreview.instant, the service's dialog
 * flag, the save keys and the log. Tests that need the registered prompt early run one frame
 * first, since it registers as the scene starts.
 */
using Bingo75.Game;
using Bingo75.Game.Platform.Review;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Loading;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The review prompt of a first start: seen over the menu, tried once, its rating kept by nobody.</summary>
public sealed class ReviewPromptTests
{
    /// <summary>
    /// The delays run one after another: the start-up wait, the prompt's own delay, then the
    /// request. The extra 0.1 s takes the clock just past the dialog's opening.
    /// </summary>
    private const double PromptDue = Loading.Wait + appreview.Delay + HouseReviewService.RequestSeconds + 0.1;

    /// <summary>
    /// FailRequests belongs to the house service, not the interface, so the cast throws if another
    /// implementation is registered.
    /// </summary>
    private static GameHarness FirstStart(bool failing = false) =>
        new(SceneNumbers.StartUp, addScenes: world => ((HouseReviewService)world.Services.Get<IReviewService>()).FailRequests = failing);

    /// <summary>
    /// Lists which of the four keys exist, in a fixed order, so two lists can be compared directly.
    /// It sees keys come and go, not their values changing.
    /// </summary>
    private static List<string> Keys(GameHarness game) =>
        [.. new[] { SaveKeys.Review, SaveKeys.Coin, SaveKeys.Level, SaveKeys.Ticket }.Where(game.Store.HasKey)];

    [Fact]
    public void AFirstStartRegistersThePromptWhichOutlivesTheStartUpSceneAndShowsTheDialogOverTheMenu()
    {
        using var game = FirstStart();
        game.Host.Frame();
        var prompt = appreview.instant;
        Assert.NotNull(prompt);
        Assert.NotNull(prompt._reviewManager);
        Assert.True(game.Log.Contains("ok"));

        game.Host.Advance(PromptDue);
        Assert.Equal(SceneNumbers.Menu, game.World.Scenes.CurrentIndex);
        Assert.True(prompt.IsAlive);
        Assert.True(game.Review().DialogShown);
        // The review info is held while the dialog is up and is null again once it has closed.
        Assert.NotNull(prompt._playReviewInfo);
        Assert.NotNull(game.Host.Find(RatingDialogBuilder.DialogName));
        Assert.True(game.Log.Contains("reviw shown"));
        Assert.False(game.Log.Contains("reviw not shown"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void TheDialogIsClosedWithOrWithoutARatingAndNothingKeepsTheRating(int stars)
    {
        using var game = FirstStart();
        game.Host.Advance(PromptDue);
        var before = Keys(game);
        var prompt = appreview.instant!;

        // -1 closes by Escape, 0 by the Not now button, and 1 or 5 by clicking that star and then
        // Rate.
        if (stars < 0)
        {
            game.Host.Press(Engine.Input.Key.Escape);
        }
        else if (stars == 0)
        {
            game.Host.Click(RatingDialogBuilder.NotNowName);
        }
        else
        {
            game.Host.Click(RatingDialogBuilder.StarName(stars));
            game.Host.Click(RatingDialogBuilder.RateName);
            // Rating doesn't close the dialog at once: it stays for ThanksSeconds, so the clock
            // must pass that first.
            Assert.True(game.Review().DialogShown);
            game.Host.Advance(RatingDialog.ThanksSeconds + 0.1);
        }
        // Gives the prompt's own code time to notice the closing and drop its review info.
        game.Host.Frames(2);

        Assert.False(game.Review().DialogShown);
        Assert.Null(prompt._playReviewInfo);
        Assert.Equal(before, Keys(game));
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Review));
    }

    [Fact]
    public void RateWaitsForAStar()
    {
        using var game = FirstStart();
        game.Host.Advance(PromptDue);
        game.Host.Click(RatingDialogBuilder.RateName);
        // Waits longer than the thanks would last, so a rating taken without a star would have
        // closed the dialog by now.
        game.Host.Advance(RatingDialog.ThanksSeconds + 0.5);
        Assert.True(game.Review().DialogShown);
    }

    [Fact]
    public void ARefusedRequestEndsThePromptQuietlyAndTheStartGoesOn()
    {
        using var game = FirstStart(failing: true);
        game.Host.Advance(PromptDue + 5);

        Assert.False(game.Review().DialogShown);
        Assert.Null(appreview.instant!._playReviewInfo);
        Assert.Equal(SceneNumbers.Menu, game.World.Scenes.CurrentIndex);
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Review));
        // 200 is the first start's amount; the later start's 90 start-up coins would have made it
        // 290.
        Assert.Equal(200, game.Store.ReadInt(SaveKeys.Coin));
        Assert.DoesNotContain(game.Log.Entries, e => e.Level >= Engine.Diagnostics.LogLevel.Warning);
    }

    [Fact]
    public void AFirstStartWithoutARegisteredPromptSaysSoAndGoesOn()
    {
        using var game = FirstStart();
        game.Host.Frame();
        // The prompt is destroyed after it registered but before the wait ends, so the loading
        // code finds none when it comes to ask.
        game.World.Destroy(game.Host.Find(StartUpSceneBuilder.ReviewName));
        game.Host.Advance(Loading.Wait + Loading.MenuDelay + 1);

        Assert.Null(appreview.instant);
        var lines = game.Log.Entries.Select(e => e.Message).Where(m => m.StartsWith("reviw", StringComparison.Ordinal));
        // The first line marks the attempt, not a dialog on screen: here it is logged although no
        // dialog opens, and the second line follows it.
        Assert.Equal(["reviw shown", "reviw not shown"], lines);
        Assert.False(game.Review().DialogShown);
        Assert.Equal(SceneNumbers.Menu, game.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void ALaterStartLeavesThePromptUnregisteredWithoutAClientAndNeverAsksAgain()
    {
        using var game = new GameHarness(SceneNumbers.StartUp, prepare: store => store.WriteInt(SaveKeys.Review, 1));
        game.Host.Frame();
        var prompt = game.Host.Find(StartUpSceneBuilder.ReviewName).GetComponent<appreview>()!;

        Assert.Null(appreview.instant);
        Assert.Null(prompt._reviewManager);
        Assert.True(game.Log.Contains("ok"));
        // Called directly on a prompt that has no client, this must do nothing: no dialog, and no
        // "reviw" line in the log.
        prompt.showReview();
        game.Host.Advance(PromptDue + 2);
        Assert.False(game.Review().DialogShown);
        Assert.False(game.Log.Contains("reviw"));
    }

    [Fact]
    public void ASecondPromptRemovesItselfAndTheFirstStaysRegistered()
    {
        using var game = FirstStart();
        game.Host.Frame();
        var first = appreview.instant;
        var second = game.World.CreateObject("SecondPrompt").AddComponent<appreview>();
        game.Host.Frame();

        Assert.Same(first, appreview.instant);
        Assert.True(second.IsDestroyed);
        // The second prompt had already made its client when it removed itself; the field can
        // still be read on the destroyed component.
        Assert.NotNull(second._reviewManager);
    }
}
