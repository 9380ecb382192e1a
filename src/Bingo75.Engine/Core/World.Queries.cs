namespace Bingo75.Engine.Core;

// Finding objects: by name and by tag among the shown ones, behaviours by type.
public sealed partial class World
{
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
        // By index: a foreach over the read-only list would box its enumerator at every object looked in.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindShown(children[i], name);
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
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectTagged(children[i], tag, found);
        }
    }
}
