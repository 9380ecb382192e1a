using Bingo75.Engine.Input;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Game.Services;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;
using AdsKit = Bingo75.Tests.Services.AdsKit;

namespace Bingo75.Tests.Round;

/// <summary>
/// The how-to-play guide: before a player's first round ever it opens by itself and the round waits
/// under it, its clock and calls included, until it is closed; afterwards it opens from the settings
/// and the pause panel; its arrows and the arrow keys page it.
/// </summary>
public sealed class HowToPlayGuideTests
{
    public static TheoryData<bool> Kinds => new() { false, true };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheFirstRoundEverWaitsUnderTheGuideUntilItIsClosed(bool classic)
    {
        // The menu's banner up, as on any visit but a first start's first seconds.
        using var game = MenuKit.WithTickets(10);
        game.Host.Advance(4);
        adsmanager.instance!.showBanner();
        Assert.True(AdsKit.Ads(game).BannerShown);
        Enter(game, classic);
        var guide = game.World.FindBehaviour<HowToPlayGuide>()!;
        Assert.True(game.Shows(HowToPlayBuilder.Name));
        Assert.True(guide.HoldsTheRound);
        Assert.Equal(HowToPlayGuide.PlayText, Caption(game));

        // Twenty seconds of reading: no call, no tick of the clock, the countdown where it was.
        var round = game.Host.Single<GameEvent>();
        var time = round.time;
        var clock = round.timer!.Text;
        game.Host.Advance(20);
        Assert.Equal((time, clock, 0), (round.time, round.timer.Text, Calls(game, classic)));
        Assert.True(classic || game.Shows(PreRoundPanelBuilder.Name));
        // The round has no banner, and a round waiting under the guide shows none either.
        Assert.False(AdsKit.Ads(game).BannerShown);

        game.Press(HowToPlayBuilder.CloseName);
        Assert.False(game.Shows(HowToPlayBuilder.Name));
        Assert.False(game.World.IsHeld);
        Assert.True(game.Host.RunUntil(() => Calls(game, classic) > 0, 15), "the round did not start once the guide was closed");
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Guide));

        // The next round starts at once.
        game.Host.Advance(1);
        game.Press(HudBuilder.PauseName);
        game.Press("PauseHome");
        game.Host.Frame();
        Enter(game, classic);
        Assert.False(game.Shows(HowToPlayBuilder.Name));
        Assert.True(game.Host.RunUntil(() => Calls(game, classic) > 0, 15), "the second round did not start by itself");
    }

    [Fact]
    public void ASaveThatHasScoredNeverSeesTheGuideBeforeARound()
    {
        using var game = MenuKit.WithTickets(10, store => store.WriteInt(SaveKeys.Score, 30));
        Enter(game, classic: false);
        Assert.False(game.Shows(HowToPlayBuilder.Name));
        Assert.False(game.World.IsHeld);
    }

    [Fact]
    public void ThePointerAndTheKeysPageTheGuideAndItsLastPageClosesIt()
    {
        using var game = FirstRound(classic: false);
        var guide = game.World.FindBehaviour<HowToPlayGuide>()!;
        var pages = guide.pages.Length;
        Assert.InRange(pages, 4, 6);
        Assert.Equal(0, guide.Page);
        Assert.False(guide.back!.Interactable);

        // The keys: the first shows the focus on the next page's arrow, Enter and Space press it, and
        // Page Up and Page Down page from wherever it is.
        game.Host.Press(Key.Enter);
        Assert.Equal(HowToPlayBuilder.NextName, game.World.Focus.RingTarget?.Name);
        game.Host.Press(Key.Enter);
        game.Host.Press(Key.Space);
        Assert.Equal(2, guide.Page);
        game.Host.Press(Key.PageUp);
        game.Host.Press(Key.PageUp);
        game.Host.Press(Key.PageDown);
        Assert.Equal(1, guide.Page);
        Assert.Equal(Enumerable.Range(0, pages).Select(page => page == 1), guide.pages.Select(page => page.ActiveSelf));

        // The pointer: the arrows; the keys go on from the control it pressed.
        game.Press(HowToPlayBuilder.NextName);
        game.Press(HowToPlayBuilder.NextName);
        game.Press(HowToPlayBuilder.BackName);
        Assert.Equal(2, guide.Page);
        game.Press(HowToPlayBuilder.NextName);
        while (guide.Page < pages - 1)
        {
            game.Host.Press(Key.Enter);
        }
        Assert.False(guide.next!.Interactable);
        Assert.Equal(guide.dotOn, guide.dots[pages - 1]!.Color);
        Assert.All(guide.dots.SkipLast(1), dot => Assert.Equal(guide.dotOff, dot!.Color));

        // On the last page the focus goes to the close button, and Enter lets the round start.
        game.Host.Frame();
        Assert.Equal(HowToPlayBuilder.CloseName, game.World.Focus.RingTarget?.Name);
        game.Host.Press(Key.Enter);
        Assert.False(game.Shows(HowToPlayBuilder.Name));
        Assert.False(game.World.IsHeld);
    }

    [Fact]
    public void TheArrowKeysGoOnPastThePageArrowsToTheNextPageAndTheOneBefore()
    {
        using var game = FirstRound(classic: false);
        var guide = game.World.FindBehaviour<HowToPlayGuide>()!;

        // The first shows the focus on the next page's arrow; from there, on to the right is the next page.
        game.Host.Press(Key.Right);
        Assert.Equal(0, guide.Page);
        game.Host.Press(Key.Right);
        game.Host.Press(Key.Right);
        Assert.Equal(2, guide.Page);
        Assert.Equal(HowToPlayBuilder.NextName, game.World.Focus.RingTarget?.Name);

        // To the left the focus crosses the close button to the arrow back, and past it the page before.
        game.Host.Press(Key.Left);
        game.Host.Press(Key.Left);
        Assert.Equal(2, guide.Page);
        Assert.Equal(HowToPlayBuilder.BackName, game.World.Focus.RingTarget?.Name);
        game.Host.Press(Key.Left);
        Assert.Equal(1, guide.Page);

        // Up and down page nothing.
        game.Host.Press(Key.Up);
        game.Host.Press(Key.Down);
        Assert.Equal(1, guide.Page);
    }

    [Fact]
    public void EscClosesTheGuideAndLetsTheRoundStart()
    {
        using var game = FirstRound(classic: false);
        game.Host.Press(Key.Escape);
        Assert.False(game.Shows(HowToPlayBuilder.Name));
        Assert.True(game.Host.RunUntil(() => Calls(game, classic: false) > 0, 15));
    }

    [Fact]
    public void TheSettingsOpenTheGuideAndItClosesBackToThem()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuHudBuilder.SettingsName);
        game.Press("HowToPlayButton");
        Assert.True(game.Shows(HowToPlayBuilder.Name));
        Assert.False(game.World.IsHeld);
        Assert.Equal(HowToPlayGuide.CloseText, Caption(game));
        // Only the guide takes clicks while it is up: the top bar's buttons are under its shade.
        game.Press(StatisticsPanelBuilder.ButtonName);
        Assert.Equal([MenuSceneBuilder.ShadeName, SettingsPanelBuilder.Name], game.OpenPanels());

        game.Host.Press(Key.Escape);
        Assert.False(game.Shows(HowToPlayBuilder.Name));
        Assert.Equal([MenuSceneBuilder.ShadeName, SettingsPanelBuilder.Name], game.OpenPanels());
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Guide));
    }

    [Fact]
    public void ThePausePanelOpensTheGuideOverTheRoundWhoseClockGoesOnAsUnderThePause()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        h.Host.Advance(1);
        h.Host.Click(HudBuilder.PauseName);
        h.Host.Click("HowToPlayButton");
        Assert.True(h.Host.Find(HowToPlayBuilder.Name).ActiveInHierarchy);
        Assert.False(h.World.IsHeld);
        var time = h.Round().time;
        h.Host.Advance(3);
        Assert.True(h.Round().time < time);

        h.Host.Click(HowToPlayBuilder.CloseName);
        Assert.True(h.World.Find(RoundPanelsBuilder.PauseName) != null);
        Assert.Null(h.World.Find(HowToPlayBuilder.Name));
    }

    /// <summary>A new player's first round, from the menu's first visit: the guide is up over it.</summary>
    private static GameHarness FirstRound(bool classic)
    {
        var game = MenuKit.WithTickets(10);
        Enter(game, classic);
        return game;
    }

    private static void Enter(GameHarness game, bool classic)
    {
        if (classic)
        {
            game.Manager().Classic();
            game.Press(ClassicPanelBuilder.PlayName);
        }
        else
        {
            game.Press(MenuButtonsBuilder.FreePlayName);
            game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        }
        EntryTests.ThroughTheLoadingScreen(game);
        game.Host.Frame();
    }

    /// <summary>The calls made so far: the ball caller's, or the classic card's own draws.</summary>
    private static int Calls(GameHarness game, bool classic) =>
        classic ? game.ClassicCard().rand : 75 - game.Host.Single<BingoBallsManager>().balls.Count;

    private static string Caption(GameHarness game) => game.Host.Find(HowToPlayBuilder.CloseName).FindChild("Caption")!.GetComponent<Engine.UI.Label>()!.Text;
}
