using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Benchmarks.Game;

/// <summary>
/// A whole session through the real pointer and keys, headless with the draw pass into the null
/// renderer: the menu and every panel's first opening, a free-play round on four cards played by the
/// careful player to its win and four seconds of the win panel, HOME, and the menu again with the prize
/// wheel the win left, spun and its prize shown. Any advert that comes up is closed once it can be, and
/// so is the how-to-play guide that the round, a first one, waits under.
/// Every frame is counted but a scene's load and the first frame it runs, which build the scene.
/// </summary>
internal sealed class WholeSession : IDisposable
{
    private const double Longest = 600;

    private static readonly string[] panelButtons =
    [
        MenuButtonsBuilder.FreePlayName, MenuButtonsBuilder.ChallengesName, MenuButtonsBuilder.IslandsName,
        MenuButtonsBuilder.TreasureName, MenuButtonsBuilder.GiftName, MenuButtonsBuilder.ShopName,
        MenuHudBuilder.SettingsName, AvatarPanelBuilder.HeadName + "Button", StatisticsPanelBuilder.ButtonName,
    ];

    private readonly SceneSession session;
    private readonly Action frame;
    private bool loaded;

    // A scene was loaded and has not run its first frame yet.
    private bool firstPending;

    private WholeSession()
    {
        // The headless sound device keeps a record of every play for the tests; a real device keeps none.
        session = new SceneSession(SceneNumbers.Menu, Prepare, drawn: true, audio: new SilentAudioDevice());
        frame = session.Host.Frame;
        session.World.Scenes.Loaded += _ => loaded = true;
        // The menu's first frame builds what its behaviours make.
        session.Host.Frame();
    }

    public FrameAllocations Frames { get; } = new();

    /// <summary>Plays the session; its frames' allocations are in <see cref="Frames"/>.</summary>
    public static WholeSession Play()
    {
        var played = new WholeSession();
        played.Run();
        return played;
    }

    public void Dispose() => session.Dispose();

    private static void Prepare(SaveStore store)
    {
        FirstRunValues.WriteIfNew(store);
        store.WriteInt(SaveKeys.Ticket, 60);
        store.WriteInt(SaveKeys.Coin, 2000);
    }

    private void Run()
    {
        Wait(3);
        foreach (var button in panelButtons)
        {
            Click(button);
            Wait(2);
            Press(Key.Escape);
            Wait(0.5);
        }
        Click(MenuButtonsBuilder.FreePlayName);
        for (var more = 1; more < CardBuilder.Slots; more++)
        {
            Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        }
        Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        Until(() => session.World.Scenes.CurrentIndex == SceneNumbers.Game && GameEvent.instent is { IsAlive: true }, "the round");
        var player = new CarefulPlayer(session.World, QueuedClicks.On(session.World), claimDelay: HeadlessHost.FrameTime / 2);
        var round = GameEvent.instent!;
        while (!round.StopPlaying)
        {
            Within("the round");
            player.Play();
            Step();
        }
        if (round.winingPanel is not { ActiveSelf: true })
        {
            throw new InvalidOperationException("the careful player lost the round");
        }
        Wait(4);
        Click("WinHome");
        Until(() => session.World.Scenes.CurrentIndex == SceneNumbers.Menu && session.World.Find(WheelPanelBuilder.SpinName) != null, "the prize wheel");
        Click(WheelPanelBuilder.SpinName);
        Wait(12);
    }

    /// <summary>
    /// One counted frame, unless a scene was loaded in it, or it is the first frame the scene ran after
    /// its load: the frame after, or, for a scene held from its load (a first round waits under the
    /// guide), the frame it was let go in. The held frames between are counted.
    /// </summary>
    private void Step()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var ran = !session.World.Time.IsHeld;
        if (loaded)
        {
            loaded = false;
            firstPending = true;
            return;
        }
        if (firstPending && ran)
        {
            firstPending = false;
            return;
        }
        Frames.Add(bytes);
    }

    private void Wait(double seconds)
    {
        var until = session.Host.Time + seconds;
        while (session.Host.Time < until)
        {
            Within("a wait");
            Step();
        }
    }

    private void Until(Func<bool> condition, string what)
    {
        while (!condition())
        {
            Within(what);
            Step();
        }
    }

    /// <summary>Closes an advert, the rating prompt or the guide once it can be, and keeps the session within its time.</summary>
    private void Within(string waitingFor)
    {
        if (session.Host.Time > Longest)
        {
            throw new InvalidOperationException($"{waitingFor} did not come within {Longest} s of the session's game time");
        }
        foreach (var close in (ReadOnlySpan<string>)[HouseAdScreenBuilder.InterstitialCloseName, RatingDialogBuilder.NotNowName, HowToPlayBuilder.CloseName])
        {
            if (session.World.Find(close)?.GetComponent<Button>() is { Interactable: true } button)
            {
                Click(button.gameObject);
            }
        }
    }

    private void Click(string name) => Click(session.Host.Find(name));

    private void Click(GameObject target)
    {
        var at = HeadlessHost.CentreOf(target);
        session.World.Input.QueuePointerMove(at);
        session.World.Input.QueuePointerDown(at);
        session.World.Input.QueuePointerUp(at);
        Step();
    }

    private void Press(Key key)
    {
        session.World.Input.QueueKey(key);
        Step();
    }
}
