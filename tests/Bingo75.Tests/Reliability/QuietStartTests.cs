/*
 * Starts the round and the gallery with a log that writes into a string, runs two seconds and
 * fails if even one character was written.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.DevTools;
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
}
