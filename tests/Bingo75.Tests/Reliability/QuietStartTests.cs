/*
 * Runs scenes headlessly with a log that writes into a string, then compares what was printed with
 * what the log kept. One test lets a scene run and expects no output; the other plays from
 * start-up into a round and checks that the diagnostic lines are kept as debug entries, whether or
 * not the log prints them.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Decor;
using Bingo75.Game.DevTools;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

public sealed class QuietStartTests
{
    [Theory]
    [InlineData(SceneNumbers.Game)]
    [InlineData(SceneNumbers.Gallery)]
    public void AHealthySceneStartsWithoutPrintingALine(int scene)
    {
        using var printed = new StringWriter();
        using var game = new GameHarness(scene, prepare: store => QuickRound.Prepare(store, 4, 0), log: new Log(printed));
        game.Host.Advance(2);
        Assert.Equal("", printed.ToString());
    }

    /// <summary>
    /// A first start to the menu, a drag of the strip, a card count changed and a round entered: the
    /// game's own diagnostic lines are all kept in the log at the debug level, and printed only by a
    /// verbose log.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGamesDiagnosticLinesAreDebugLinesPrintedOnlyWhenVerbose(bool verbose)
    {
        using var printed = new StringWriter();
        using var game = new GameHarness(SceneNumbers.StartUp, log: new Log(printed, verbose: verbose));
        // The wait ends as soon as the dialog's button exists; asserting its result makes a
        // timeout fail here and not at the click below.
        Assert.True(game.Host.RunUntil(() => game.World.Find(RatingDialogBuilder.NotNowName) != null, Loading.Wait + 5));
        game.Host.Click(RatingDialogBuilder.NotNowName);
        game.Host.Frame();
        var strip = game.Host.Find(MenuButtonsBuilder.StripName).WorldRect;
        var input = game.World.Input;
        // Press at 40, move to 10: a drag of 30 units to the left, with a frame after each queued
        // event so that press, move and release don't fall into one frame.
        input.QueuePointerDown(new System.Numerics.Vector2(strip.X + 40f, strip.Center.Y));
        game.Host.Frame();
        input.QueuePointerMove(new System.Numerics.Vector2(strip.X + 10f, strip.Center.Y));
        game.Host.Frame();
        input.QueuePointerUp(new System.Numerics.Vector2(strip.X + 10f, strip.Center.Y));
        game.Host.Frame();
        game.Host.Click(MenuButtonsBuilder.ChallengesName);
        game.Host.Click(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlusSuffix);
        game.Host.Click(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlaySuffix);
        game.Host.Advance(LoadingToGame.Wait + 1);
        Assert.Equal(SceneNumbers.Game, game.World.Scenes.CurrentIndex);

        // These are beginnings of messages, since several go on with a value that varies.
        string[] lines = ["ok", "reviw shown", FingerTracker.LinePrefix, "card selector: 1", "tickets: ", "tickets left: ", "background/bg", "rival avatars: "];
        foreach (var line in lines)
        {
            var entries = game.Log.Entries.Where(entry => entry.Message.StartsWith(line, StringComparison.Ordinal)).ToList();
            // Needed because Assert.All passes on an empty list.
            Assert.True(entries.Count > 0, $"no line '{line}' in the log");
            Assert.All(entries, entry => Assert.Equal(LogLevel.Debug, entry.Level));
            // Checks both ways: a verbose log must have printed the line, a plain one must not.
            Assert.Equal(verbose, printed.ToString().Contains("debug: " + line, StringComparison.Ordinal));
        }
    }
}
