/*
 * Feeds raw button edges to a headless world with two buttons, Play and Quit, and checks which
 * clicks come out. Edge puts a press or release in the queue; Frame has the feed pass the queue on
 * to world.Input and then runs one frame of the host, in that order, so that the frame sees the
 * new input. The buttons' listeners add their names to the clicks list, which the tests compare in
 * order.
 */
using System.Numerics;
using Bingo75.Desktop.Input;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.UI;

namespace Bingo75.Desktop.Tests.Input;

public sealed class RawButtonFeedTests : IDisposable
{
    private static readonly Vector2 Window = new(1280f, 720f);
    /// <summary>
    /// The centre of Play, which spans 100 to 200 across and 100 to 160 down; OnQuit is likewise
    /// the centre of Quit, 400 to 500 across.
    /// </summary>
    private static readonly Vector2 OnPlay = new(150f, 130f);
    private static readonly Vector2 OnQuit = new(450f, 130f);

    private readonly World world = new(new WorldOptions { Seed = 7, RethrowFaults = true });
    private readonly HeadlessHost host;
    private readonly ButtonEdgeQueue edges = new();
    private readonly RawButtonFeed feed;
    private readonly List<string> clicks = new();

    public RawButtonFeedTests()
    {
        host = new HeadlessHost(world);
        feed = new RawButtonFeed(edges);
        AddButton("Play", 100f, 100f);
        AddButton("Quit", 400f, 100f);
        host.Frame();
    }

    [Fact]
    public void PressesAndReleasesThatCameBetweenTwoFramesAreEveryOneAClickInOrder()
    {
        Edge(true, OnPlay);
        Edge(false, OnPlay);
        Edge(true, OnQuit);
        Edge(false, OnQuit);
        Edge(true, OnPlay);
        // Let go 5 units off the press, at (155, 135), which is still on Play, so the click
        // counts.
        Edge(false, OnPlay + new Vector2(5f, 5f));

        Frame();

        // All six edges went in before a single frame. Looking only at the button's state at that
        // frame would find it up and miss all three clicks.
        Assert.Equal(["Play", "Quit", "Play"], clicks);
        Assert.False(feed.IsHeld);
    }

    [Fact]
    public void APressHeldOverFramesClicksWhereItIsLetGoAndNotElsewhere()
    {
        Edge(true, OnPlay);
        Frame();
        Assert.True(feed.IsHeld);
        Frame();
        // Pressed on Play and let go on Quit, which is a click for neither. Had it counted for
        // Quit, the list below would hold Quit twice, since the press and release that follow are
        // a proper click there.
        Edge(false, OnQuit);
        Frame();
        Edge(true, OnQuit);
        Frame();
        Edge(false, OnQuit);
        Frame();

        Assert.Equal(["Quit"], clicks);
    }

    /// <summary>
    /// Focus is told to the feed once for the whole frame, while lying over the window is noted on
    /// each edge; both must hold for a press to count.
    /// </summary>
    public static TheoryData<bool, bool, string[]> WhoseClicks => new()
    {
        { true, true, ["Play"] },
        // Another window had the focus, or lay over the game where the pointer was: the click was not the game's.
        { false, true, [] },
        { true, false, [] },
    };

    [Theory]
    [MemberData(nameof(WhoseClicks))]
    public void APressCountsOnlyOnTheFocusedWindowItselfAndItsReleaseOnlyAfterIt(bool focused, bool overWindow, string[] expected)
    {
        Frame();
        Assert.False(feed.HasHeardAny);
        Edge(true, OnPlay, overWindow);
        Edge(false, OnPlay, overWindow);
        Frame(focused);
        // A release with no press that counted is nobody's.
        Edge(false, OnPlay);
        Frame();

        Assert.Equal(expected, clicks);
        Assert.False(feed.IsHeld);
        // Heard, counted or not: the display server does send its events.
        Assert.True(feed.HasHeardAny);
    }

    [Fact]
    public void WindowPixelsAreMappedThroughTheScreenScaleAndTheLetterbox()
    {
        // A window of 2560 x 1600 pixels on a screen scaled by two: 1280 x 800 screen units, the frame letterboxed in it.
        var pixels = new Vector2(2560f, 1600f);
        var screen = new Vector2(1280f, 800f);
        var letterbox = Letterbox.Fit(screen.X, screen.Y, World.LogicalSize);
        // From the frame to window pixels: the letterbox has scale 1 and a bar of 40 above, so
        // (150, 130) becomes (150, 170) in screen units and (300, 340) in pixels.
        var play = (OnPlay * letterbox.Scale + letterbox.Offset) * 2f;
        edges.Add(new ButtonEdge(true, play, pixels, OverWindow: true));
        edges.Add(new ButtonEdge(false, play, pixels, OverWindow: true));

        // Calls the feed directly because the Frame helper passes a 1280 x 720 window. Each edge
        // carries the window's size in pixels and this call gives it in screen units, so the feed
        // can get the factor of two from the pair.
        feed.Feed(world.Input, letterbox, screen, focused: true);
        host.Frame();

        Assert.Equal(["Play"], clicks);
        Assert.Equal(OnPlay, world.Input.PointerPosition);
    }

    public void Dispose() => host.Dispose();

    private void Edge(bool down, Vector2 position, bool overWindow = true) => edges.Add(new ButtonEdge(down, position, Window, overWindow));

    private void Frame(bool focused = true)
    {
        feed.Feed(world.Input, Letterbox.Fit(Window.X, Window.Y, World.LogicalSize), Window, focused);
        host.Frame();
    }

    private void AddButton(string name, float x, float y)
    {
        var node = world.CreateObject(name);
        // With anchor and pivot at zero, x and y are the button's corner, which the positions in
        // OnPlay and OnQuit rely on.
        node.Anchor = Vector2.Zero;
        node.Pivot = Vector2.Zero;
        node.LocalPosition = new Vector3(x, y, 0f);
        node.Size = new Vector2(100f, 60f);
        node.AddComponent<Image>();
        node.AddComponent<Button>().OnClick.AddListener(() => clicks.Add(name));
    }
}
