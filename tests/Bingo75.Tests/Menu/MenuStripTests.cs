/*
 * Drags a finger across the menu's strip and checks where the strip and its twinkles end up, and
 * that a drag opens no panel. Drag feeds pointer events into the world's input and runs a frame
 * after each, so the game handles them as it would a real finger. Positions are compared with the
 * limits in MenuButtonsBuilder, with the strip starting at StripRightmost. The last test also
 * measures the memory that such drags allocate.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Decor;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The strip of the four ways into a round: a drag slides it within its limits, its twinkles ride at 0.9, and a drag is no press.</summary>
public sealed class MenuStripTests
{
    /// <summary>A finger down at the point, moved sideways by the distance over a few frames, and lifted.</summary>
    internal static void Drag(GameHarness game, Vector2 from, float by)
    {
        // Six frames in all: one for the touch, four for the moves and one for the lift. With a
        // distance of -100 the moves stand at -25, -50, -75 and -100, and the finger lifts at
        // -100, so the lift adds no travel.
        var input = game.World.Input;
        input.QueuePointerDown(from);
        game.Host.Frame();
        for (var step = 1; step <= 4; step++)
        {
            input.QueuePointerMove(from + new Vector2(by * step / 4f, 0f));
            game.Host.Frame();
        }
        input.QueuePointerUp(from + new Vector2(by, 0f));
        game.Host.Frame();
    }

    private static GameObject Strip(GameHarness game) => game.Host.Find(MenuButtonsBuilder.StripName);

    private static GameObject Twinkles(GameHarness game) => game.Host.Find(MenuButtonsBuilder.TwinklesName);

    /// <summary>
    /// The limits apply during each drag and the excess is not remembered: after -1000 the strip
    /// rests at its left limit, and a further 140 moves it the full 140 back. In the last row 1000
    /// stops at the right limit, from where -30 counts.
    /// </summary>
    [Theory]
    [InlineData(new[] { -100f }, MenuButtonsBuilder.StripRightmost - 100f)]
    [InlineData(new[] { -1000f }, MenuButtonsBuilder.StripLeftmost)]
    [InlineData(new[] { 300f }, MenuButtonsBuilder.StripRightmost)]
    [InlineData(new[] { -1000f, 140f }, MenuButtonsBuilder.StripLeftmost + 140f)]
    [InlineData(new[] { -200f, 1000f, -30f }, MenuButtonsBuilder.StripRightmost - 30f)]
    public void ADragSlidesTheStripWithinItsLimitsAndTheTwinklesFollowAtNineTenths(float[] drags, float x)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        Assert.Equal(MenuButtonsBuilder.StripRightmost, Strip(game).LocalPosition.X);
        Assert.Equal(FingerTracker.ForegroundShare * MenuButtonsBuilder.StripRightmost, Twinkles(game).LocalPosition.X, 3);
        // Kept to show that the twinkles move sideways only.
        var y = Twinkles(game).LocalPosition.Y;

        foreach (var drag in drags)
        {
            Drag(game, new Vector2(640f, 420f), drag);
        }

        Assert.Equal(x, Strip(game).LocalPosition.X, 3);
        Assert.Equal(FingerTracker.ForegroundShare * x, Twinkles(game).LocalPosition.X, 3);
        Assert.Equal(y, Twinkles(game).LocalPosition.Y);
        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void ADragOnAnOpenPanelLeavesTheStripBehindItWhereItIs()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        game.Press(MenuHudBuilder.SettingsName);
        Assert.True(game.Shows(SettingsPanelBuilder.Name));

        Drag(game, new Vector2(640f, 420f), -300f);

        Assert.Equal(MenuButtonsBuilder.StripRightmost, Strip(game).LocalPosition.X);
        Assert.True(game.Shows(SettingsPanelBuilder.Name));
    }

    [Fact]
    public void APressOnATileOpensItsPanelAndADragAcrossItOpensNothing()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        var tile = game.Host.Find(MenuButtonsBuilder.ChallengesName);

        // Starts on the tile itself, where a press without movement would open the panel. The
        // click that follows proves that the tile still works after the drag.
        Drag(game, tile.WorldRect.Center, -60f);
        Assert.Empty(game.OpenPanels());

        game.Press(MenuButtonsBuilder.ChallengesName);
        Assert.True(game.Shows(EntryPanelBuilder.ChallengeName));
    }

    [Fact]
    public void TheClassicTilePeeksInAtTheRightUntilTheStripIsSlid()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        var tile = game.Host.Find(MenuButtonsBuilder.ClassicName).WorldRect;
        // The right edge of the screen is taken as 1280, so at least 20 units of the tile are in
        // view while its end lies outside.
        Assert.InRange(tile.X, 1100f, 1260f);
        Assert.True(tile.Right > 1280f);

        Drag(game, new Vector2(900f, 420f), -400f);

        var slid = game.Host.Find(MenuButtonsBuilder.ClassicName).WorldRect;
        Assert.True(slid.Right <= 1280f - 30f, $"the classic tile ends at {slid.Right}");
        Assert.True(game.Host.Find(MenuButtonsBuilder.FreePlayName).WorldRect.X < 0f);
    }

    /// <summary>A player's log keeps no debug lines: dragging the strip to places it has never been makes no line and allocates nothing.</summary>
    [Fact]
    public void ADragToNewPlacesAllocatesNothingWhenTheLogKeepsNoDebugLines()
    {
        // Built directly because MenuKit.Menu has no parameter for the log.
        using var game = new GameHarness(SceneNumbers.Menu, prepare: MenuKit.SetUp(), log: new Log(keepDebug: false));
        // Lets the banner and music of the first second pass, then makes one drag so that one-time
        // allocations fall before the measurement.
        game.Host.Advance(5);
        Drag(game, new Vector2(640f, 420f), -100f);
        game.Host.Advance(1);

        // Counts this thread's allocations only. The difference is taken before the asserts, so
        // their own allocations stay out of it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drag(game, new Vector2(640f, 420f), -333f);
        Drag(game, new Vector2(640f, 420f), 217f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The drags of -100 and -333 together reach the left limit, so the last one counts from
        // there.
        Assert.Equal(MenuButtonsBuilder.StripLeftmost + 217f, Strip(game).LocalPosition.X, 3);
    }
}
