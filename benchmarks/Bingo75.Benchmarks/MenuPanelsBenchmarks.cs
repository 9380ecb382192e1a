using BenchmarkDotNet.Attributes;
using Bingo75.Benchmarks.Game;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Benchmarks;

/// <summary>
/// One frame of the menu (the step, with or without the draw pass) with the island map open, or with
/// the avatar panel open and its trophy carousel gliding back and forth, while the countdown behind
/// the shade ticks every second. Each iteration is a new visit to the menu: the countdown starts
/// again, the panel opens, and the frames measured are those of its ticking.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InvocationCount(1)]
public class MenuPanelsBenchmarks
{
    private const int FramesPerIteration = 600;
    private const int FramesPerGlide = 90;

    private SceneSession session = null!;
    private TimerForReward countdown = null!;
    private ScrollView? carousel;

    public enum Shown
    {
        IslandMap,
        AvatarsAndCarousel,
    }

    [Params(Shown.IslandMap, Shown.AvatarsAndCarousel)]
    public Shown Panel { get; set; }

    /// <summary>With the draw pass into the null renderer as well as the step.</summary>
    [Params(false, true)]
    public bool Drawn { get; set; }

    [GlobalSetup]
    public void Rehearse()
    {
        session = new SceneSession(SceneNumbers.Menu, store =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Island, 3);
            store.WriteFloat(SaveKeys.LevelProgress, 0.4f);
            store.WriteInt(SaveKeys.Avatar, 20);
            store.WriteInt(SaveKeys.Trophy, 30);
        }, Drawn);
        // Visits enough for the measured code to run fully compiled.
        for (var visit = 0; visit < 8; visit++)
        {
            NewVisit();
            Frame();
            Check();
        }
    }

    [IterationSetup]
    public void NewVisit()
    {
        session.World.Scenes.Load(SceneNumbers.Menu);
        session.Host.Advance(1.2);
        countdown = session.World.FindBehaviour<TimerForReward>() ?? throw new InvalidOperationException("the menu has no countdown");
        var menu = MenuManager.menuManager ?? throw new InvalidOperationException("the menu has no manager");
        if (Panel == Shown.IslandMap)
        {
            menu.Islands();
            carousel = null;
        }
        else
        {
            menu.Avatars();
            carousel = session.World.Find(AvatarPanelBuilder.TrophyListName)?.GetComponent<ScrollView>();
        }
        // The panel's pop-up and the lists' first frame.
        session.Host.Advance(0.5);
    }

    [GlobalCleanup]
    public void Close() => session.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    public void Frame()
    {
        var direction = 1f;
        for (var i = 0; i < FramesPerIteration; i++)
        {
            if (carousel != null && i % FramesPerGlide == 0)
            {
                carousel.ScrollBy(direction * 3f * AvatarPanelBuilder.TrophyStep);
                direction = -direction;
            }
            session.Host.Frame();
        }
    }

    [IterationCleanup]
    public void Check()
    {
        if (countdown.IsDestroyed || countdown.counter < 10 || countdown.countdownstart)
        {
            throw new InvalidOperationException("the measured frames were not of a countdown ticking on the menu");
        }
        var panel = Panel == Shown.IslandMap ? EntryPanelBuilder.IslandName : AvatarPanelBuilder.Name;
        if (session.World.Find(panel) == null || (Panel == Shown.AvatarsAndCarousel && carousel == null))
        {
            throw new InvalidOperationException($"the measured frames were not of the open {panel}");
        }
    }
}
