using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform;

/// <summary>
/// The screens of the ad and review services: one scene root that outlives scene loads and is kept in
/// front of every scene, so an advert or a rating dialog that is up when the scene changes stays on top.
/// </summary>
public sealed class PlatformLayer : Behaviour
{
    public const string Name = "PlatformLayer";

    private readonly List<Overlay> lifted = new();
    private Action<int>? bringForward;

    /// <summary>The world's layer, made the first time a service needs to show something.</summary>
    public static GameObject Of(World world)
    {
        var layer = world.Services.TryGet<PlatformLayer>();
        if (layer != null && layer.IsAlive)
        {
            return layer.gameObject;
        }
        var root = world.CreateObject(Name);
        root.Stretch = true;
        // The platform's screens go on, on their own time, while an advert holds the scene beneath.
        root.RunsWhileHeld = true;
        world.KeepAcrossLoads(root);
        layer = root.AddComponent<PlatformLayer>();
        world.Services.Set(layer);
        return root;
    }

    protected override void Awake()
    {
        // A new scene's roots come after this one; it goes to the front before that scene's first frame is drawn.
        bringForward = _ => BringForward();
        World.Scenes.Loaded += bringForward;
    }

    /// <summary>Objects a scene adds at its root later (a template made at the origin) go behind the layer too.</summary>
    protected override void LateUpdate()
    {
        BringForward();
        KeepOverlaysOnTop();
    }

    protected override void OnDestroy() => World.Scenes.Loaded -= bringForward;

    /// <summary>
    /// A scene's panel that opens while an advert or the rating dialog is up would take the clicks and
    /// the Esc the player aims at them: the layer's open overlays go back on top of it, in the order
    /// they opened.
    /// </summary>
    private void KeepOverlaysOnTop()
    {
        var open = World.Overlays.Open;
        if (open.Count == 0 || open[^1].gameObject.IsDescendantOf(gameObject))
        {
            return;
        }
        lifted.Clear();
        for (var i = 0; i < open.Count; i++)
        {
            if (open[i].gameObject.IsDescendantOf(gameObject))
            {
                lifted.Add(open[i]);
            }
        }
        foreach (var overlay in lifted)
        {
            // Off and on again puts an open overlay back at the top of the stack.
            overlay.Enabled = false;
            overlay.Enabled = true;
        }
    }

    private void BringForward()
    {
        var roots = World.Roots;
        if (roots.Count > 0 && roots[^1] != gameObject)
        {
            gameObject.SetParent(null, keepWorldPosition: false);
        }
    }
}
