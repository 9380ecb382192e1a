using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;

namespace Bingo75.SceneDump;

/// <summary>
/// One scripted run of the real game, headless, with a fixed seed and simulated time, as the tests
/// drive it: every frame is drawn into the dump, and the run leaves its draws, its log, the sounds it
/// played, every change of its save and the script's own steps in a folder of its name.
/// </summary>
internal sealed class Session : IDisposable
{
    private readonly string folder;
    private readonly StreamWriter frames;
    private readonly StreamWriter draws;
    private readonly StreamWriter script;
    private readonly DrawDump dump;
    private readonly SaveJournal journal;
    private readonly HeadlessAudioDevice audio = new();
    private readonly Log log = new();
    private bool fullNext;

    public Session(string outDir, string name, int scene, int seed, Action<SaveStore>? prepare = null)
    {
        folder = Path.Combine(outDir, name);
        Directory.CreateDirectory(folder);
        frames = new StreamWriter(Path.Combine(folder, "frames.txt"));
        draws = new StreamWriter(Path.Combine(folder, "draws.txt"));
        script = new StreamWriter(Path.Combine(folder, "script.txt"));
        dump = new DrawDump(frames, draws);
        World? world = null;
        journal = new SaveJournal(() => world?.Time.Time ?? 0);
        Store = new SaveStore(journal, log, null);
        prepare?.Invoke(Store);
        world = Bingo75Game.CreateWorld(new WorldOptions { Seed = seed, Log = log, Audio = audio }, Store);
        World = world;
        World.Scenes.LoadNow(scene);
        Note($"scene {scene}");
    }

    public World World { get; }

    public SaveStore Store { get; }

    public double Time => World.Time.Time;

    public void Frame()
    {
        World.Step(HeadlessHost.FrameTime);
        World.Render(dump.Renderer);
        dump.EndFrame(Time, fullNext);
        fullNext = false;
    }

    public void Advance(double seconds)
    {
        var count = (int)Math.Round(seconds / HeadlessHost.FrameTime);
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Frames until the condition holds, at most the given seconds; the script notes which.</summary>
    public bool RunUntil(string what, Func<bool> condition, double maxSeconds)
    {
        var count = (int)Math.Ceiling(maxSeconds / HeadlessHost.FrameTime);
        for (var i = 0; i < count && !condition(); i++)
        {
            Frame();
        }
        var held = condition();
        Note($"until {what}: {(held ? "reached" : "not reached")}");
        return held;
    }

    /// <summary>A click on the shown object of that name, through the pointer; the script notes a name that is not shown.</summary>
    public void Click(string name)
    {
        var target = World.Find(name);
        if (target == null)
        {
            Note($"click {name}: not shown (scene {World.Scenes.CurrentIndex}, open: {string.Join(", ", World.Overlays.Open.Select(o => o.gameObject.Name))})");
            Frame();
            return;
        }
        Click(target);
    }

    public void Click(GameObject target)
    {
        Note($"click {target.Name}");
        ClickAt(HeadlessHost.CentreOf(target));
    }

    public void ClickAt(Vector2 point)
    {
        World.Input.QueuePointerMove(point);
        World.Input.QueuePointerDown(point);
        World.Input.QueuePointerUp(point);
        fullNext = true;
        Frame();
    }

    /// <summary>A press held over some frames while the pointer travels, as a hand drags.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Note($"drag {from} to {to}");
        World.Input.QueuePointerMove(from);
        World.Input.QueuePointerDown(from);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            World.Input.QueuePointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        World.Input.QueuePointerUp(to);
        Frame();
    }

    /// <summary>Closes a full-screen advert that is up, once its close button comes.</summary>
    public void CloseAdverts()
    {
        var adverts = new[]
        {
            (HouseAdScreenBuilder.InterstitialName, HouseAdScreenBuilder.InterstitialCloseName),
            (HouseAdScreenBuilder.VideoName, HouseAdScreenBuilder.VideoCloseName),
        };
        foreach (var (advert, close) in adverts)
        {
            if (World.Find(advert) != null && RunUntil("the close button of " + advert, () => World.Find(close) != null, 8))
            {
                Advance(0.2);
                Click(close);
            }
        }
    }

    public void Press(Key key)
    {
        Note($"key {key}");
        World.Input.QueueKey(key);
        fullNext = true;
        Frame();
    }

    public void Note(string line) => script.WriteLine(Time.ToString("0.000", CultureInfo.InvariantCulture) + " " + line);

    public void Dispose()
    {
        File.WriteAllLines(Path.Combine(folder, "log.txt"),
            log.Entries.Select(e => $"{e.GameTime.ToString("0.000", CultureInfo.InvariantCulture)} {e.Level} {e.Message}"));
        File.WriteAllLines(Path.Combine(folder, "sounds.txt"),
            audio.Played.Select(p => $"{p} until {p.End.ToString("0.000", CultureInfo.InvariantCulture)}{(p.WasCut ? ", cut" : "")}"));
        File.WriteAllLines(Path.Combine(folder, "save.txt"), journal.Lines.Append("== final").Concat(journal.Final()));
        World.Dispose();
        Store.Dispose();
        frames.Dispose();
        draws.Dispose();
        script.Dispose();
    }
}
