using System.Numerics;
using Bingo75.Engine.Audio;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Input;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Bingo75.Engine.Routines;
using Bingo75.Engine.Tweens;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Core;

/// <summary>
/// The running game: the scene tree, the clock, chance, resources, audio, input and the frame step.
/// One frame: first-frame hooks, pointer and keys, fixed steps, frame steps, routines, tweens,
/// late steps (layout), then the destructions and scene load asked for during the frame.
/// </summary>
public sealed partial class World : IDisposable
{
    private readonly List<GameObject> roots = new();
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<Component> pendingAwake = new();
    private readonly List<Behaviour> updaters = new();
    private readonly List<Behaviour> fixedUpdaters = new();
    private readonly List<Behaviour> lateUpdaters = new();
    private readonly List<GameObject> pendingDestroyObjects = new(16);
    private readonly List<Component> pendingDestroyComponents = new(16);
    private readonly SceneRenderer sceneRenderer = new();
    private readonly Action<Exception, Behaviour> reportRoutineFault;
    private readonly bool rethrowFaults;
    private int constructionDepth;
    private bool hooksChanged;
    private bool startsMayBeDue;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Log = options.Log ?? new Log();
        Time = new GameClock();
        HostTime = new GameClock();
        Random = new RandomSource(options.Seed);
        Assets = new AssetStore(options.AssetsRoot ?? AssetStore.FindDefaultRoot(), Log);
        Audio = options.Audio ?? new SilentAudioDevice();
        // Sound plays on while the scene is held, as it does on a phone's speaker.
        Audio.UseClock(HostTime);
        Routines = new RoutineRunner(Time, HostTime);
        Scenes = new SceneManager(this);
        Input = new InputState(this);
        Overlays = new OverlayStack();
        Focus = new FocusRing(this);
        Tweens = new TweenRunner();
        rethrowFaults = options.RethrowFaults;
        // Made once: a method group passed each frame would be a new delegate each frame.
        reportRoutineFault = ReportFault;
    }

    public static readonly Vector2 LogicalSize = new(1280f, 720f);

    public Vector2 Screen => LogicalSize;

    /// <summary>The scene's clock: game time, which stands still while the scene is held (<see cref="Hold"/>).</summary>
    public GameClock Time { get; }

    public RandomSource Random { get; }

    public Log Log { get; }

    public AssetStore Assets { get; }

    public IAudioDevice Audio { get; }

    public RoutineRunner Routines { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; }

    /// <summary>The open panels, for Esc and for the clicks a modal panel lets through.</summary>
    public OverlayStack Overlays { get; }

    /// <summary>The keyboard and gamepad focus, which follows the open panels.</summary>
    public FocusRing Focus { get; }

    /// <summary>
    /// The player asked for calmer motion: what only decorates moves less (panels pop shorter, bursts
    /// and drifts stand still), while everything the game decides stays as it is.
    /// </summary>
    public bool ReduceMotion { get; set; }

    public TweenRunner Tweens { get; }

    public ServiceRegistry Services { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Moves on whenever an object is shown, hidden, given another parent or destroyed: what objects cached of the hierarchy before is stale.</summary>
    internal int HierarchyVersion { get; private set; } = 1;

    internal void HierarchyChanged() => HierarchyVersion++;

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var created = new GameObject(this, name);
        if (parent != null)
        {
            created.SetParent(parent, keepWorldPosition: false);
        }
        else if (stocking == null)
        {
            roots.Add(created);
        }
        return created;
    }

    /// <summary>Makes a copy of the template at a world position, with no rotation, under a parent; a copy built ahead is used first.</summary>
    public GameObject Instantiate(ObjectTemplate template, Vector3 position, GameObject? parent = null)
    {
        // As Construct, without a closure to allocate.
        constructionDepth++;
        GameObject made;
        try
        {
            made = template.TryTake(this, out var copy) ? Enter(copy, parent) : template.Build(this);
            if (parent != null)
            {
                made.SetParent(parent, keepWorldPosition: false);
            }
            made.LocalEulerAngles = Vector3.Zero;
            made.Position = position;
        }
        finally
        {
            constructionDepth--;
        }
        if (constructionDepth == 0)
        {
            AwakePending();
        }
        return made;
    }

    /// <summary>Runs a builder; the creation hooks of everything it adds run when it is done, fields set.</summary>
    public void Construct(Action build)
    {
        constructionDepth++;
        try
        {
            build();
        }
        finally
        {
            constructionDepth--;
        }
        if (constructionDepth == 0)
        {
            AwakePending();
        }
    }

    public void Render(IRenderer renderer) => sceneRenderer.Render(this, renderer);

    public void Dispose()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            DestroyImmediate(roots[i]);
        }
        Routines.Clear();
        Audio.Dispose();
    }

    internal void Register(Component component)
    {
        if (Stocking(component))
        {
            return;
        }
        if (component is Behaviour behaviour)
        {
            var hooks = UpdateHooks.Of(behaviour);
            if (hooks.Update)
            {
                updaters.Add(behaviour);
            }
            if (hooks.Fixed)
            {
                fixedUpdaters.Add(behaviour);
            }
            if (hooks.Late)
            {
                lateUpdaters.Add(behaviour);
            }
            pendingStart.Add(behaviour);
            startsMayBeDue = true;
        }
        if (constructionDepth > 0)
        {
            pendingAwake.Add(component);
        }
        else
        {
            Guard(component, runAwake);
        }
    }

    /// <summary>Something was shown or enabled, so a waiting first-frame hook may be due.</summary>
    internal void StartsMayBeDue() => startsMayBeDue = true;

    internal void AddRoot(GameObject root) => roots.Add(root);

    internal void RemoveRoot(GameObject root) => roots.RemoveSame(root);
}
