using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The pictures of every image in the scene, shown or hidden, and of every sprite the scene asked for
/// while it was built (the pictures its templates and behaviours will show later).
/// </summary>
internal static class ScenePictures
{
    /// <summary>All the scene's pictures, and in <paramref name="missing"/> those not yet on the GPU.</summary>
    public static HashSet<Sprite> Of(World world, out List<Sprite> missing)
    {
        var all = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        missing = new List<Sprite>();
        foreach (var root in world.Roots)
        {
            Collect(root, all, missing);
        }
        var requested = new List<Sprite>();
        world.Assets.TakeRequested(requested);
        foreach (var sprite in requested)
        {
            Add(sprite, all, missing);
        }
        return all;
    }

    /// <summary>The sprites asked for since the last look that have no texture yet (asked for in the middle of a scene).</summary>
    public static void NewlyRequested(World world, List<Sprite> scratch, List<Sprite> missing)
    {
        world.Assets.TakeRequested(scratch);
        foreach (var sprite in scratch)
        {
            if (!sprite.IsPlaceholder && sprite.NativeTexture == null)
            {
                missing.Add(sprite);
            }
        }
        scratch.Clear();
    }

    private static void Collect(GameObject node, HashSet<Sprite> all, List<Sprite> missing)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { Sprite: { } sprite })
            {
                Add(sprite, all, missing);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, all, missing);
        }
    }

    private static void Add(Sprite sprite, HashSet<Sprite> all, List<Sprite> missing)
    {
        if (!sprite.IsPlaceholder && all.Add(sprite) && sprite.NativeTexture == null)
        {
            missing.Add(sprite);
        }
    }
}
