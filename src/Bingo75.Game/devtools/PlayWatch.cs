using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;

namespace Bingo75.Game.DevTools;

/// <summary>
/// The random player's look at the game after every frame: nothing in the log at the error level, the
/// balances changed only by the rules (<see cref="BalanceLedger"/>), one scene at a time with each
/// object kept across scenes there once, one modal panel on top (shown, none open twice), something that answers a press
/// at least every so often, and memory that stays flat. Each breach is a <see cref="PlayFault"/>.
/// </summary>
public sealed class PlayWatch
{
    /// <summary>The longest a scene may go with nothing to press: the start-up screen's 11 s, an advert's close button's 3 s, and room.</summary>
    public const double LongestWithNothingToPress = 30;

    private const int FramesPerLook = 60;
    private const int FramesPerWeighing = 60 * 60;
    private const long MemoryRoom = 32L << 20;

    private readonly HeadlessHost host;
    private readonly World world;
    private readonly BalanceLedger ledger;
    private readonly Func<bool> somethingAnswers;
    private readonly HashSet<int> scenes = new();
    private int logSeen;
    private int frames;
    private double quietSince;
    private int quietScene;
    private long? memoryAfterWarmUp;

    public PlayWatch(HeadlessHost host, Func<bool> somethingAnswers)
    {
        this.host = host;
        world = host.World;
        this.somethingAnswers = somethingAnswers;
        ledger = new BalanceLedger(world);
        quietScene = world.Scenes.CurrentIndex;
    }

    public BalanceLedger Ledger => ledger;

    /// <summary>The scenes seen so far.</summary>
    public IReadOnlySet<int> Scenes => scenes;

    /// <summary>The most modal panels seen open at once.</summary>
    public int MostModal { get; private set; }

    /// <summary>The managed memory at the last weighing, after a full collection.</summary>
    public long Memory { get; private set; }

    public void AfterFrame()
    {
        frames++;
        scenes.Add(world.Scenes.CurrentIndex);
        CheckLog();
        ledger.Check();
        CheckOverlays();
        CheckKeptObjects();
        if (frames % FramesPerLook == 0)
        {
            CheckAnswers();
        }
        if (frames % FramesPerWeighing == 0)
        {
            Weigh();
        }
    }

    private void CheckLog()
    {
        var entries = world.Log.Entries;
        for (; logSeen < entries.Count; logSeen++)
        {
            if (entries[logSeen].Level == LogLevel.Error)
            {
                throw new PlayFault($"an error in the log: {entries[logSeen].Message}");
            }
        }
    }

    /// <summary>
    /// Panels open over one another as the menu chains them (an entry panel, the shop it sends a player
    /// short of tickets to, the offer of coins, its video), but never one twice, and the one on top that
    /// takes the pointer is shown.
    /// </summary>
    private void CheckOverlays()
    {
        var open = world.Overlays.Open;
        var modal = 0;
        for (var i = 0; i < open.Count; i++)
        {
            modal += open[i].Modal ? 1 : 0;
            for (var j = i + 1; j < open.Count; j++)
            {
                if (open[j].gameObject == open[i].gameObject)
                {
                    throw new PlayFault($"the panel '{open[i].gameObject.Name}' is open twice");
                }
            }
        }
        MostModal = Math.Max(MostModal, modal);
        if (world.Overlays.TopModal is { } top && (top.gameObject.IsDestroyed || !top.gameObject.ActiveInHierarchy))
        {
            throw new PlayFault($"the panel '{top.gameObject.Name}' holds the pointer but is not shown");
        }
    }

    /// <summary>Objects kept across scene loads are each there once: a second advert layer or sound manager would mean two of what must be one.</summary>
    private void CheckKeptObjects()
    {
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!roots[i].KeptAcrossLoads || roots[i].IsDestroyed)
            {
                continue;
            }
            for (var j = i + 1; j < roots.Count; j++)
            {
                if (roots[j].KeptAcrossLoads && !roots[j].IsDestroyed && roots[j].Name == roots[i].Name)
                {
                    throw new PlayFault($"two objects named '{roots[i].Name}' are kept across scenes");
                }
            }
        }
    }

    private void CheckAnswers()
    {
        var now = world.Time.Time;
        if (world.Scenes.CurrentIndex != quietScene || somethingAnswers())
        {
            quietScene = world.Scenes.CurrentIndex;
            quietSince = now;
            return;
        }
        if (now - quietSince > LongestWithNothingToPress)
        {
            throw new PlayFault($"nothing has answered a press for {now - quietSince:0} s in scene {quietScene}");
        }
    }

    /// <summary>After the first minutes the managed heap may not grow beyond twice its size then, and some room.</summary>
    private void Weigh()
    {
        Memory = GC.GetTotalMemory(forceFullCollection: true);
        if (memoryAfterWarmUp == null)
        {
            if (frames >= 2 * FramesPerWeighing)
            {
                memoryAfterWarmUp = Memory;
            }
            return;
        }
        if (Memory > (2 * memoryAfterWarmUp.Value) + MemoryRoom)
        {
            throw new PlayFault($"managed memory grew from {memoryAfterWarmUp.Value >> 20} MiB to {Memory >> 20} MiB at {host.Time:0} s");
        }
    }
}
