using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Desktop.Rendering;

/// <summary>The pictures of every image in the scene, shown or hidden.</summary>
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
        return all;
    }

    private static void Collect(GameObject node, HashSet<Sprite> all, List<Sprite> missing)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { Sprite: { IsPlaceholder: false } sprite } && all.Add(sprite) && sprite.NativeTexture == null)
            {
                missing.Add(sprite);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, all, missing);
        }
    }
}
