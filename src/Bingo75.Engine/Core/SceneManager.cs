namespace Bingo75.Engine.Core;

/// <summary>Scenes by build index. A load asked for during a frame happens at the end of that frame.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<int, Action<World>> builders = new();
    private readonly World world;
    private int? pending;

    internal SceneManager(World world) => this.world = world;

    /// <summary>Index of the scene on show, or -1 before the first load.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public event Action<int>? Loaded;

    public bool Has(int index) => builders.ContainsKey(index);

    public IEnumerable<int> Indices => builders.Keys.Order();

    public void Register(int index, Action<World> builder) => builders[index] = builder;

    public void Load(int index)
    {
        if (!builders.ContainsKey(index))
        {
            world.Log.Error($"there is no scene {index}");
            return;
        }
        pending = index;
    }

    /// <summary>Replaces the scene at once; hosts use it for the first scene.</summary>
    public void LoadNow(int index)
    {
        if (!builders.TryGetValue(index, out var builder))
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"there is no scene {index}");
        }
        pending = null;
        world.UnloadScene();
        CurrentIndex = index;
        world.Construct(() => builder(world));
        Loaded?.Invoke(index);
    }

    internal void ApplyPending()
    {
        if (pending is int index)
        {
            LoadNow(index);
        }
    }
}
