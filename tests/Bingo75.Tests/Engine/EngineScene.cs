using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

/// <summary>
/// A bare world in the headless host for the small scenes the engine tests build: faults are
/// rethrown, and objects are placed by their top-left corner in logical pixels.
/// </summary>
internal sealed class EngineScene : IDisposable
{
    public EngineScene(int seed = 7)
    {
        World = new World(new WorldOptions { Seed = seed, Log = Log, RethrowFaults = true });
        Host = new HeadlessHost(World);
    }

    public Log Log { get; } = new();

    public World World { get; }

    public HeadlessHost Host { get; }

    /// <summary>The journal every probe made by <see cref="AddProbe(string, GameObject?, bool)"/> writes to.</summary>
    public List<string> Journal { get; } = new();

    public long Frame => World.Time.FrameCount;

    /// <summary>An object whose rectangle has its top-left corner at (x, y) in its parent's rectangle (or the screen).</summary>
    public GameObject Box(string name, float x, float y, float width, float height, GameObject? parent = null)
    {
        var node = World.CreateObject(name, parent);
        node.Anchor = Vector2.Zero;
        node.Pivot = Vector2.Zero;
        node.LocalPosition = new Vector3(x, y, 0f);
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>A probe on a new object, made in one construction so its label is set before its creation hook.</summary>
    public Probe AddProbe(string label, GameObject? parent = null, bool shown = true)
    {
        Probe? probe = null;
        World.Construct(() =>
        {
            var node = World.CreateObject(label, parent);
            node.SetActive(shown);
            probe = AddProbe(node, label);
        });
        return probe!;
    }

    /// <summary>A probe on an existing object (its creation hook runs at once outside a construction).</summary>
    public Probe AddProbe(GameObject node, string label)
    {
        var probe = node.AddComponent<Probe>();
        probe.Label = label;
        probe.Journal = Journal;
        return probe;
    }

    /// <summary>A button with an image at a rectangle; each click adds its name to <see cref="Clicks"/>.</summary>
    public Button AddButton(string name, float x, float y, float width, float height, GameObject? parent = null)
    {
        var node = Box(name, x, y, width, height, parent);
        node.AddComponent<Image>();
        var button = node.AddComponent<Button>();
        button.OnClick.AddListener(() => Clicks.Add(name));
        return button;
    }

    public List<string> Clicks { get; } = new();

    /// <summary>The journal lines of one probe.</summary>
    public List<string> LinesOf(string label) => Journal.FindAll(line => line.StartsWith(label + ".", StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
