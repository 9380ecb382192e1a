using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The pictures of every image in the scene, shown or hidden, and of every sprite the scene asked for
/// while it was built (the pictures its templates and behaviours will show later), with the largest
/// size each is shown at.
/// </summary>
internal static class ScenePictures
{
    /// <summary>Stands for a size nobody can tell yet: the picture is kept as large as the frame can show it.</summary>
    public static readonly Vector2 Unknown = new(float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>All the scene's pictures, and in <paramref name="missing"/> those not yet on the GPU at the size the scene shows them.</summary>
    public static HashSet<Sprite> Of(World world, out List<Sprite> missing, out Dictionary<Sprite, Vector2> shownAt)
    {
        shownAt = new Dictionary<Sprite, Vector2>(ReferenceEqualityComparer.Instance);
        SizesOf(world, shownAt);
        var requested = new List<Sprite>();
        world.Assets.TakeRequested(requested);
        foreach (var sprite in requested)
        {
            if (!sprite.IsPlaceholder)
            {
                shownAt.TryAdd(sprite, Told(sprite, Unknown));
            }
        }
        missing = new List<Sprite>();
        foreach (var (sprite, size) in shownAt)
        {
            if (sprite.NativeTexture is not GpuPicture held || !held.Serves(size))
            {
                missing.Add(sprite);
            }
        }
        return new HashSet<Sprite>(shownAt.Keys, ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// The sprites asked for since the last look that have no texture yet (asked for in the middle of a
    /// scene), and the sizes the scene shows them at.
    /// </summary>
    public static void NewlyRequested(World world, List<Sprite> scratch, List<Sprite> missing, Dictionary<Sprite, Vector2> shownAt)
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
        if (missing.Count == 0)
        {
            return;
        }
        SizesOf(world, shownAt);
        foreach (var sprite in missing)
        {
            shownAt.TryAdd(sprite, Told(sprite, Unknown));
        }
    }

    /// <summary>The largest size each image of the scene, shown or hidden, shows its picture at.</summary>
    private static void SizesOf(World world, Dictionary<Sprite, Vector2> shownAt)
    {
        foreach (var root in world.Roots)
        {
            Collect(root, shownAt);
        }
    }

    private static void Collect(GameObject node, Dictionary<Sprite, Vector2> shownAt)
    {
        foreach (var component in node.Components)
        {
            if (component is Image { Sprite: { IsPlaceholder: false } sprite })
            {
                var size = ShownSize(node);
                shownAt[sprite] = shownAt.TryGetValue(sprite, out var before) ? Vector2.Max(before, size) : Told(sprite, size);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, shownAt);
        }
    }

    /// <summary>
    /// The size an image's node shows its picture at. Scales below one are left out (they are pop-ins
    /// on their way to full size); a size of nothing yet (laid out in play) tells nothing.
    /// </summary>
    private static Vector2 ShownSize(GameObject node)
    {
        var scale = Vector2.Abs(node.WorldScale);
        var size = node.EffectiveSize * Vector2.Max(scale, Vector2.One);
        return size.X > 0f && size.Y > 0f ? size : Unknown;
    }

    /// <summary>What the scene shows a sprite at, with what its builder said of it.</summary>
    private static Vector2 Told(Sprite sprite, Vector2 size)
    {
        var told = sprite.ShownAtMost;
        if (told.X <= 0f || told.Y <= 0f)
        {
            return size;
        }
        return size == Unknown ? told : Vector2.Max(size, told);
    }
}
