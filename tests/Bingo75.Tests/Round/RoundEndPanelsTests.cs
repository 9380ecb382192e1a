using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>What the win panel says was won, and what the lose panel says ended the round.</summary>
public sealed class RoundEndPanelsTests
{
    [Theory]
    [InlineData(3, 0, "Level 1", "REACHED")]
    [InlineData(3, 12, "Level 13", "REACHED")]
    [InlineData(3, 30, "Level 1", "REACHED")]
    [InlineData(1, 0, "Challenge", "WON")]
    [InlineData(0, 0, "Free play", "WON")]
    public void TheWinPanelShowsTheCoinsKeptTheTicketsAndTheLevelReached(int mode, int level, string levelText, string caption)
    {
        using var h = RoundKit.Island(1, level, then: store =>
        {
            store.WriteInt(SaveKeys.GameMode, mode);
            DataCenter.saveData(store, new DataCenter { chal = [1, 2] });
        });
        h.Dealt();
        var card = h.Card();
        h.MarkAsCalled(card, (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        h.Claim();
        // Two bingos in challenge play; a free round is won by the first.
        if (mode != 0)
        {
            h.Host.Advance(4);
            h.MarkAsCalled(card, (0, 1), (1, 1), (2, 1), (3, 1), (4, 1));
            h.Claim();
        }
        h.Host.Frame();
        // The coins kept: every bingo's, the winning one's included, though its coins are still to fly.
        Assert.Equal(mode == 0 ? "+28" : "+56", Prize(h, "Coins"));
        Assert.Equal(mode == 0 ? 228 : 256, h.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal("+4", Prize(h, "Tickets"));
        Assert.Equal(levelText, Prize(h, "Level"));
        Assert.Equal(caption, h.Host.Find("LevelCaption").GetComponent<Label>()!.Text);
        if (mode == 3)
        {
            // The level the panel says is the one the menu's top bar will show.
            Assert.Equal("Level " + h.Store.ReadInt(SaveKeys.Level), levelText);
        }
    }

    [Theory]
    [InlineData(5, LoseReason.Clock)]
    [InlineData(10000, LoseReason.Balls)]
    public void TheLosePanelSaysWhetherTheClockOrTheBallsRanOut(int time, string reason)
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, time));
        h.Started();
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 400));
        h.Host.Frame();
        Assert.Equal(reason, h.Host.Find("Reason").GetComponent<Label>()!.Text);
        Assert.Equal(reason == LoseReason.Balls ? "balls/b3" : "ui/icon_clock", h.Host.Find("Why").GetComponent<Image>()!.Sprite!.Path);
    }

    [Theory]
    [InlineData(2, 1, "1", LoseReason.Penalty)]
    [InlineData(5, 1, "4", LoseReason.Penalty)]
    [InlineData(3, 3, "0", LoseReason.Clock)]
    public void TheLosePanelAndTheClockAgreeOnWhatEndedTheRound(int time, int ticks, string clock, string reason)
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, time));
        h.Started();
        h.Host.Advance(ticks + 0.5);
        if (!h.Round().StopPlaying)
        {
            // A tap on a number not called yet: 4 seconds off a clock that has fewer.
            var card = h.Card();
            h.Caller().b1 = 0;
            h.Tap(card, 0, 0);
        }
        Assert.True(h.Round().StopPlaying);
        h.Host.Frame();
        Assert.Equal(clock, h.Round().timer!.Text);
        Assert.Equal(reason, h.Host.Find(RoundPanelsBuilder.LoseName).FindChild("Reason")!.GetComponent<Label>()!.Text);
    }

    private static string Prize(Support.GameHarness h, string name) =>
        h.Host.Find(name + RoundPanelsBuilder.PrizeSuffix).GetComponent<Label>()!.Text;
}
