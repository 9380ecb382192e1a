using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.Core;

/// <summary>
/// A scene object: a node of the scene tree with a name, a tag, a shown flag, a rectangle placed by
/// anchor and pivot inside its parent's rectangle, and the components attached to it.
/// Positions are logical pixels (1280 × 720 frame, origin top-left, y down).
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool destroyed;

    // Whether the object is shown in the hierarchy, as of the world's hierarchy version: asked every
    // frame for every behaviour, and worked out again only after something was shown, hidden, moved or destroyed.
    private bool shownInHierarchy;
    private int shownAsOf;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public GameObject? Parent { get; private set; }

    public IReadOnlyList<GameObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed
    {
        get => destroyed;
        internal set
        {
            destroyed = value;
            World.HierarchyChanged();
        }
    }

    /// <summary>Set when the object was marked to survive scene loads.</summary>
    public bool KeptAcrossLoads { get; internal set; }

    /// <summary>Offset of the pivot from the anchor point in the parent's rectangle.</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation angles in degrees; the z angle turns the object on screen.</summary>
    public Vector3 LocalEulerAngles { get; set; }

    /// <summary>Size of the object's rectangle before scaling.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Point of the parent's rectangle (0..1 each way) that the local position is measured from.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>Point of the object's own rectangle (0..1 each way) that its position denotes.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>When set, the rectangle takes the parent's size less <see cref="Inset"/> on every side.</summary>
    public bool Stretch { get; set; }

    public float Inset { get; set; }

    /// <summary>Multiplies the alpha of everything drawn by the object and its children.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>A look-only scale for the object and its children (a pressed button's squash); logic never sees it.</summary>
    public float DisplayScale { get; set; } = 1f;

    public bool ActiveSelf => activeSelf;

    /// <summary>Shown in the hierarchy: the object and all its ancestors are shown.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (shownAsOf != World.HierarchyVersion)
            {
                shownInHierarchy = activeSelf && !destroyed && (Parent == null || Parent.ActiveInHierarchy);
                shownAsOf = World.HierarchyVersion;
            }
            return shownInHierarchy;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }
        var wasShown = ActiveInHierarchy;
        activeSelf = value;
        World.HierarchyChanged();
        var isShown = ActiveInHierarchy;
        if (wasShown != isShown)
        {
            NotifyShown(isShown);
        }
    }

    /// <summary>Moves the object under another parent (null for a scene root).</summary>
    public void SetParent(GameObject? parent, bool keepWorldPosition = true)
    {
        if (parent == this || (parent != null && parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself");
        }
        var worldPosition = Position;
        var wasShown = ActiveInHierarchy;
        Detach();
        Parent = parent;
        World.HierarchyChanged();
        if (parent != null)
        {
            parent.children.Add(this);
        }
        else
        {
            World.AddRoot(this);
        }
        RefreshFree();
        if (keepWorldPosition)
        {
            Position = worldPosition;
        }
        var isShown = ActiveInHierarchy;
        if (wasShown != isShown)
        {
            NotifyShown(isShown);
        }
    }

    /// <summary>Makes room for that many more children, so that adding them later allocates nothing.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(children.Count + count);

    public GameObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }
            var deeper = child.FindChild(name);
            if (deeper != null)
            {
                return deeper;
            }
        }
        return null;
    }

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var node = Parent; node != null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component) => components.RemoveSame(component);

    internal void RemoveChild(GameObject child) => children.RemoveSame(child);

    internal void Detach()
    {
        if (Parent != null)
        {
            Parent.children.RemoveSame(this);
        }
        else
        {
            World.RemoveRoot(this);
        }
        Parent = null;
        World.HierarchyChanged();
    }

    internal void NotifyShown(bool shown)
    {
        if (shown)
        {
            World.StartsMayBeDue();
        }
        for (var i = 0; i < components.Count; i++)
        {
            components[i].ShownChanged(shown);
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf)
            {
                child.NotifyShown(shown);
            }
        }
    }

    private Vector2 AnchorOffsetInParent()
    {
        if (Parent == null)
        {
            return Vector2.Zero;
        }
        return (Anchor - Parent.Pivot) * Parent.EffectiveSize;
    }

    private Vector3 LocalFromWorld(Vector3 world)
    {
        if (Parent == null)
        {
            var anchorPoint = Anchor * World.Screen;
            return new Vector3(world.X - anchorPoint.X, world.Y - anchorPoint.Y, world.Z);
        }
        var parentPosition = Parent.Position;
        var delta = new Vector2(world.X - parentPosition.X, world.Y - parentPosition.Y);
        var unturned = VectorMath.Rotate(delta, -Parent.WorldRotation);
        var scale = Parent.WorldScale;
        var local = new Vector2(
            scale.X == 0f ? 0f : unturned.X / scale.X,
            scale.Y == 0f ? 0f : unturned.Y / scale.Y) - AnchorOffsetInParent();
        return new Vector3(local.X, local.Y, world.Z - parentPosition.Z);
    }
}
