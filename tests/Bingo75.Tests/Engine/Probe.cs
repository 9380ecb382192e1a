using Bingo75.Engine.Core;

namespace Bingo75.Tests.EngineTests;

/// <summary>
/// A behaviour that writes each hook it receives to a journal as "label.Hook@frame", counts its
/// hooks, and runs a test's own action in any of them.
/// </summary>
internal sealed class Probe : Behaviour
{
    public string Label { get; set; } = "";

    public List<string> Journal { get; set; } = new();

    public Action<Probe>? OnStart { get; set; }

    public Action<Probe>? OnUpdate { get; set; }

    public Action<Probe>? OnFixedUpdate { get; set; }

    public Action<Probe>? OnLateUpdate { get; set; }

    public int Starts { get; private set; }

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    public int Destroys { get; private set; }

    /// <summary>Delta time seen in each fixed step and each frame step.</summary>
    public List<float> FixedDeltas { get; } = new();

    public List<float> FrameDeltas { get; } = new();

    public long Frame => World.Time.FrameCount;

    protected override void Awake() => Note("Awake");

    protected override void Start()
    {
        Starts++;
        Note("Start");
        OnStart?.Invoke(this);
    }

    protected override void Update()
    {
        Updates++;
        FrameDeltas.Add(Time.DeltaTime);
        Note("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void FixedUpdate()
    {
        FixedUpdates++;
        FixedDeltas.Add(Time.DeltaTime);
        Note("FixedUpdate");
        OnFixedUpdate?.Invoke(this);
    }

    protected override void LateUpdate()
    {
        Note("LateUpdate");
        OnLateUpdate?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        Destroys++;
        Note("OnDestroy");
    }

    private void Note(string hook) => Journal.Add($"{Label}.{hook}@{World.Time.FrameCount}");
}
