/*
 * Drives the round's panels and keys in the headless scene: pause, loss, patterns, and Enter to
 * claim. The loss tests first build a ShortRound and then call Lose, which lets its clock run out,
 * so the lose panel's buttons can be clicked by name. A scene change shows only after the Frame
 * that follows the click. Sliding panels are checked twice, by their animator's flag at once and
 * by their rectangle after half a second.
 */
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

public class RoundPanelsTests
{
    /// <summary>A round whose clock runs out in five seconds, with stand-ins for the menu and the loading screen.</summary>
    private static GameHarness ShortRound(bool withOtherScenes) =>
        RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 5), ads: HouseAdOptions.Uncapped, addScenes: world =>
        {
            // The lose panel's buttons switch to these scene numbers, so each needs a scene
            // registered under it; one bare object is enough to be switched to.
            if (withOtherScenes)
            {
                world.Scenes.Register(SceneNumbers.Menu, w => w.CreateObject("MenuStandIn"));
                world.Scenes.Register(SceneNumbers.LoadingToGame, w => w.CreateObject("LoadingStandIn"));
            }
        });

    /// <summary>
    /// Needs a harness with a short clock: the wait gives up after ten seconds, twice what
    /// ShortRound sets, and the assertion then fails.
    /// </summary>
    private static void Lose(GameHarness h)
    {
        h.Started();
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));
    }

    [Fact]
    public void PauseShowsAndHidesThePausePanelAndNothingElse()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        h.Round().Pause(true);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
        // Pause on the round only shows the panel and leaves the caller running; the Escape key,
        // tested further down, stops the caller as well.
        Assert.True(h.Caller().IsPlaying);
        h.Round().Pause(false);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
    }

    [Theory]
    [InlineData("LoseHome", SceneNumbers.Menu)]
    [InlineData("LosePlayAgain", SceneNumbers.LoadingToGame)]
    public void TheLosePanelLeadsHomeOrIntoAnotherRoundWithoutTakingTickets(string button, int scene)
    {
        using var h = ShortRound(withOtherScenes: true);
        // Read before the loss, so the comparison at the end covers both losing and leaving.
        var tickets = h.Store.ReadInt(SaveKeys.Ticket);
        Lose(h);
        h.Host.Click(button);
        h.Host.Frame();
        Assert.Equal(scene, h.World.Scenes.CurrentIndex);
        Assert.Equal(tickets, h.Store.ReadInt(SaveKeys.Ticket));
    }

    [Fact]
    public void HomeAsksForAnInterstitialWhenThereIsAnAdManager()
    {
        using var h = ShortRound(withOtherScenes: true);
        // The ad manager has to exist before the round is lost, because the loss itself already
        // shows an interstitial.
        AdsManagerTemplate.Create(h.World);
        var ads = (HouseAdService)h.World.Services.Get<IAdService>();
        Lose(h);
        // The loss showed the interstitial loaded meanwhile; once it is closed the next one loads.
        Assert.NotNull(ads.Showing);
        // The countdown is run to its end before the close button is clicked.
        h.Host.Advance(InterstitialView.CountdownSeconds);
        h.Host.Click(HouseAdScreenBuilder.InterstitialCloseName);
        // The extra tenth of a second takes the clock past the loading time, so an ad is ready
        // when Home asks for one.
        h.Host.Advance(HouseAdService.LoadSeconds + 0.1);
        Assert.Null(ads.Showing);
        h.Host.Click("LoseHome");
        Assert.IsType<InterstitialView>(ads.Showing);
        // The scene changes on the next frame while the ad is still up; going home does not wait
        // for it to be closed.
        h.Host.Frame();
        Assert.Equal(SceneNumbers.Menu, h.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void ThePatternsPanelSlidesInWithTheChallengesAndLightsThemAsTheyAreClaimed()
    {
        using var h = RoundKit.WithChallenges(1, [1, 7]);
        h.Dealt();
        h.Host.Click(HudBuilder.PatternsName);
        var panel = h.Host.Find(PatternsPanelBuilder.Name);
        var slide = panel.GetComponent<Animator>()!;
        // The flag flips with the click, while the panel needs time to slide; its place is
        // therefore checked only after half a second.
        Assert.True(slide.GetBool("show"));
        h.Host.Advance(0.5);
        Assert.True(panel.WorldRect.Right <= 1280f);
        var progress = panel.GetComponent<ChallengeProgress>()!;
        var icons = h.Host.Find(PatternsPanelBuilder.ListName).Children;
        Assert.Equal(["paterns/br1", "paterns/br7"], icons.Select(i => i.GetComponentInChildren<Image>()!.Sprite!.Path));
        Assert.Equal(0, progress.LitCount);
        // Cells are column first, so this is the whole second column, pattern 7. It is the second
        // entry of the list, which is why the first icon stays "to claim".
        h.MarkAsCalled(h.Card(), (1, 0), (1, 1), (1, 2), (1, 3), (1, 4));
        h.Claim();
        h.Host.Frame();
        Assert.Equal(1, progress.LitCount);
        Assert.Equal(["to claim", "CLAIMED"], icons.Select(i => i.FindChild(ChallengeProgress.StatusName)!.GetComponent<Label>()!.Text));
        Assert.Equal(["Row 1", "Column I"], icons.Select(i => i.FindChild(PatternCardTemplate.NameLabel)!.GetComponent<Label>()!.Text));
        h.Host.Click(PatternsPanelBuilder.CloseName);
        Assert.False(slide.GetBool("show"));
        h.Host.Advance(0.5);
        // A closed panel stays active and merely rests beyond the right edge at 1280.
        Assert.True(panel.ActiveSelf);
        Assert.True(panel.WorldRect.X >= 1280f);
    }

    [Fact]
    public void EscapePausesResumesAndClosesThePatternsPanel()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        h.Host.Press(Key.Escape);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
        Assert.False(h.Caller().IsPlaying);
        // The pool is counted while the caller is stopped, to show that resuming calls a ball at
        // once: one fewer is left right after the second Escape.
        var pool = h.Caller().balls.Count;
        h.Host.Press(Key.Escape);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        Assert.Equal(pool - 1, h.Caller().balls.Count);
        h.Host.Click(HudBuilder.PatternsName);
        // With the patterns panel open, Escape closes that panel only and must not pause the round
        // too.
        h.Host.Press(Key.Escape);
        Assert.False(h.Host.Find(PatternsPanelBuilder.Name).GetComponent<Animator>()!.GetBool("show"));
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
    }

    /// <summary>The keyboard cursor follows the pointer onto a card's cell, so Enter claims the card the pointer is on.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EnterClaimsTheCardUnderThePointer(int pointedSlot)
    {
        // Neither column marked below is pattern 13, so the claim does not end the round.
        using var h = RoundKit.WithChallenges(1, [13], cards: 2);
        h.Dealt();
        foreach (var slot in new[] { 0, 1 })
        {
            // Card 0 gets column 0, pattern 6, and card 1 gets column 1, pattern 7. The number of
            // the bingo therefore tells which card Enter claimed.
            h.MarkAsCalled(h.Card(slot), (slot, 0), (slot, 1), (slot, 2), (slot, 3), (slot, 4));
        }
        h.World.Input.QueuePointerMove(HeadlessHostCentre(h.Card(pointedSlot).Cell(2, 2)));
        h.Host.Frame();
        h.Host.Press(Key.Enter);
        Assert.Equal(pointedSlot == 0 ? [6] : [7], h.Bingos());
    }

    [Fact]
    public void AStoreWithoutFirstRunValuesStillPlaysAFreeRoundOfNoCards()
    {
        // No prepare step is given, so the scene is built from an empty store: numbers read as 0
        // and the challenge list falls back to 1, 2, 3.
        using var h = new GameHarness(SceneNumbers.Game);
        h.Host.Frame();
        var round = h.Round();
        Assert.Equal((0, 0, 0, 0), (round.time, round.gold, round.gameFree, round.ticketnumebr));
        Assert.Equal([1, 2, 3], round.challenges);
        // The fallback list is only used, not written back to the save.
        Assert.False(h.Store.HasKey(SaveKeys.Data));
        Assert.False(round.automatic);
        // Running the setup again must not turn automatic play on either.
        round.GameSetup();
        Assert.False(round.automatic);
        Assert.Equal("0", round.gold_score!.Text);
        Assert.True(h.Log.Contains("background/bg0"));
        Assert.All(Enumerable.Range(0, CardBuilder.Slots), slot => Assert.Null(h.World.Find(CardBuilder.CardName(slot))));
        h.Started();
        h.Host.Advance(20);
        // A clock that starts at 0 does not count as run out: the round goes on after twenty
        // seconds, and balls keep leaving the pool.
        Assert.False(round.StopPlaying);
        Assert.True(h.Caller().balls.Count < 70);
        Assert.Equal("0", round.timer!.Text);
    }

    private static System.Numerics.Vector2 HeadlessHostCentre(Engine.Core.GameObject target) => Engine.Headless.HeadlessHost.CentreOf(target);
}
