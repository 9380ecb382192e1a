using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Desktop.Rendering;

/// <summary>The pictures of every image in the scene, shown or hidden, not yet on the GPU.</summary>
internal static class ScenePictures
{
    public static List<Sprite> Of(World world)
    {
        var found = new List<Sprite>();
        var seen = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        foreach (var root in world.Roots)
        {
            Collect(root, found, seen);
        }
        return found;
    }

    private static void Collect(GameObject node, List<Sprite> found, HashSet<Sprite> seen)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { Sprite: { IsPlaceholder: false, NativeTexture: null } sprite } && seen.Add(sprite))
            {
                found.Add(sprite);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, found, seen);
        }
    }
}
