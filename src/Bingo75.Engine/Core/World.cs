using System.Numerics;
using Bingo75.Engine.Audio;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Input;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Bingo75.Engine.Routines;
using Bingo75.Engine.Tweens;

namespace Bingo75.Engine.Core;

/// <summary>
/// The running game: the scene tree, the clock, chance, resources, audio, input and the frame step.
/// One frame: first-frame hooks, pointer and keys, fixed steps, frame steps, routines, tweens,
/// late steps (layout), then the destructions and scene load asked for during the frame.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<GameObject> roots = new();
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<Component> pendingAwake = new();
    private readonly List<Behaviour> updaters = new();
    private readonly List<Behaviour> fixedUpdaters = new();
    private readonly List<Behaviour> lateUpdaters = new();
    private readonly List<GameObject> pendingDestroyObjects = new();
    private readonly List<Component> pendingDestroyComponents = new();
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
        Random = new RandomSource(options.Seed);
        Assets = new AssetStore(options.AssetsRoot ?? AssetStore.FindDefaultRoot(), Log);
        Audio = options.Audio ?? new SilentAudioDevice();
        Audio.UseClock(Time);
        Routines = new RoutineRunner(Time);
        Scenes = new SceneManager(this);
        Input = new InputState(this);
        Tweens = new TweenRunner();
        rethrowFaults = options.RethrowFaults;
        // Made once: a method group passed each frame would be a new delegate each frame.
        reportRoutineFault = ReportFault;
    }

    public static readonly Vector2 LogicalSize = new(1280f, 720f);

    public Vector2 Screen => LogicalSize;

    public GameClock Time { get; }

    public RandomSource Random { get; }

    public Log Log { get; }

    public AssetStore Assets { get; }

    public IAudioDevice Audio { get; }

    public RoutineRunner Routines { get; }

    public SceneManager Scenes { get; }

    public InputState Input { get; }

    public TweenRunner Tweens { get; }

    public ServiceRegistry Services { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var created = new GameObject(this, name);
        if (parent != null)
        {
            created.SetParent(parent, keepWorldPosition: false);
        }
        else
        {
            roots.Add(created);
        }
        return created;
    }

    /// <summary>Makes a copy of the template at a world position, with no rotation, under a parent.</summary>
    public GameObject Instantiate(ObjectTemplate template, Vector3 position, GameObject? parent = null)
    {
        GameObject? made = null;
        Construct(() =>
        {
            made = template.Build(this);
            if (parent != null)
            {
                made.SetParent(parent, keepWorldPosition: false);
            }
            made.LocalEulerAngles = Vector3.Zero;
            made.Position = position;
        });
        return made!;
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

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy(GameObject target)
    {
        if (!target.IsDestroyed && !pendingDestroyObjects.Contains(target))
        {
            pendingDestroyObjects.Add(target);
        }
    }

    /// <summary>Removes one behaviour or widget at the end of the frame.</summary>
    public void Destroy(Component target)
    {
        if (!target.IsDestroyed && !pendingDestroyComponents.Contains(target))
        {
            pendingDestroyComponents.Add(target);
        }
    }

    public void DestroyImmediate(GameObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            DestroyImmediate(target.Children[i]);
        }
        for (var i = target.Components.Count - 1; i >= 0; i--)
        {
            DestroyComponentNow(target.Components[i]);
        }
        target.Detach();
        target.IsDestroyed = true;
        Tweens.Kill(target);
        Input.Forget(target);
    }

    public void DestroyImmediate(Component target) => DestroyComponentNow(target);

    /// <summary>Keeps a scene root alive across scene loads.</summary>
    public void KeepAcrossLoads(GameObject target)
    {
        var root = target;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        root.KeptAcrossLoads = true;
    }

    /// <summary>The first shown object of that name, in scene order.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var found = FindShown(root, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>All shown objects with the tag, in scene order (depth first, children in creation order).</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        foreach (var root in roots)
        {
            CollectTagged(root, tag, found);
        }
        return found;
    }

    /// <summary>The first live behaviour of the type anywhere in the scene, shown or not.</summary>
    public T? FindBehaviour<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Advances the game by one frame of the given length in seconds.</summary>
    public void Step(double delta)
    {
        Time.BeginFrame(delta);
        Log.GameTime = Time.Time;
        RunPendingStarts();
        Input.ProcessFrame();
        RunPendingStarts();
        while (Time.NextFixedStep())
        {
            RunHook(fixedUpdaters, HookKind.Fixed);
        }
        RunPendingStarts();
        RunHook(updaters, HookKind.Update);
        Routines.StepAll(reportRoutineFault);
        Tweens.Step(Time.DeltaTime);
        RunHook(lateUpdaters, HookKind.Late);
        EndOfFrame();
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
        if (component is Behaviour behaviour)
        {
            var hooks = UpdateHooks.Of(behaviour.GetType());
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
            Guard(component, static c => c.RunAwake());
        }
    }

    /// <summary>Something was shown or enabled, so a waiting first-frame hook may be due.</summary>
    internal void StartsMayBeDue() => startsMayBeDue = true;

    internal void AddRoot(GameObject root) => roots.Add(root);

    internal void RemoveRoot(GameObject root) => roots.Remove(root);

    internal void UnloadScene()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].KeptAcrossLoads)
            {
                DestroyImmediate(roots[i]);
            }
        }
        CompactHooks();
    }

    internal void ReportFault(Exception fault, Component where)
    {
        var name = where.IsDestroyed ? "(destroyed)" : where.gameObject.Name;
        Log.Error($"{where.GetType().Name} on '{name}' failed: {fault}");
        if (rethrowFaults)
        {
            throw new BehaviourFaultException($"{where.GetType().Name} on '{name}' failed", fault);
        }
    }

    private void AwakePending()
    {
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            var component = pendingAwake[i];
            if (component.IsAlive)
            {
                Guard(component, static c => c.RunAwake());
            }
        }
        pendingAwake.Clear();
    }

    private void RunPendingStarts()
    {
        // Behaviours of hidden objects wait here, often for the whole scene; they are looked at
        // again only after something was added, shown or enabled.
        if (!startsMayBeDue)
        {
            return;
        }
        startsMayBeDue = false;
        var count = pendingStart.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = pendingStart[i];
            if (behaviour.HasStarted || !behaviour.IsAlive || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }
            Guard(behaviour, static b => ((Behaviour)b).RunStart());
        }
        pendingStart.RemoveAll(static b => b.HasStarted || !b.IsAlive);
    }

    private enum HookKind
    {
        Update,
        Fixed,
        Late,
    }

    private void RunHook(List<Behaviour> list, HookKind kind)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.HasStarted || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                switch (kind)
                {
                    case HookKind.Fixed:
                        behaviour.RunFixedUpdate();
                        break;
                    case HookKind.Late:
                        behaviour.RunLateUpdate();
                        break;
                    default:
                        behaviour.RunUpdate();
                        break;
                }
            }
            catch (Exception e) when (e is not BehaviourFaultException)
            {
                ReportFault(e, behaviour);
            }
        }
    }

    private void EndOfFrame()
    {
        if (pendingDestroyComponents.Count > 0)
        {
            for (var i = 0; i < pendingDestroyComponents.Count; i++)
            {
                DestroyComponentNow(pendingDestroyComponents[i]);
            }
            pendingDestroyComponents.Clear();
        }
        if (pendingDestroyObjects.Count > 0)
        {
            for (var i = 0; i < pendingDestroyObjects.Count; i++)
            {
                DestroyImmediate(pendingDestroyObjects[i]);
            }
            pendingDestroyObjects.Clear();
        }
        Scenes.ApplyPending();
        if (hooksChanged)
        {
            CompactHooks();
        }
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        if (component is not Behaviour behaviour || behaviour.HasAwoken)
        {
            Guard(component, static c => c.RunDestroy());
        }
        component.MarkDestroyed();
        if (!component.gameObject.IsDestroyed)
        {
            component.gameObject.RemoveComponent(component);
        }
        hooksChanged = true;
    }

    private void CompactHooks()
    {
        updaters.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        fixedUpdaters.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        lateUpdaters.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        pendingStart.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        hooksChanged = false;
    }

    private void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e) when (e is not BehaviourFaultException)
        {
            ReportFault(e, component);
        }
    }

    private static GameObject? FindShown(GameObject node, string name)
    {
        if (!node.ActiveSelf)
        {
            return null;
        }
        if (node.Name == name)
        {
            return node;
        }
        foreach (var child in node.Children)
        {
            var found = FindShown(child, name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    private static void CollectTagged(GameObject node, string tag, List<GameObject> found)
    {
        if (!node.ActiveSelf)
        {
            return;
        }
        if (node.Tag == tag)
        {
            found.Add(node);
        }
        foreach (var child in node.Children)
        {
            CollectTagged(child, tag, found);
        }
    }
}
