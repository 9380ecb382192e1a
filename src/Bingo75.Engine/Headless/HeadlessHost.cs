using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.Headless;

/// <summary>
/// Runs a world without a window: simulated time in frames of exactly 1/60 s, clicks through the
/// real pointer routing, and small helpers that keep tests short.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameTime = 1.0 / 60.0;

    public HeadlessHost(World world) => World = world;

    public World World { get; }

    /// <summary>When set, every frame is also drawn through it (benchmarks measure the draw pass too).</summary>
    public IRenderer? Renderer { get; set; }

    public double Time => World.Time.Time;

    public void Frame()
    {
        World.Step(FrameTime);
        if (Renderer != null)
        {
            World.Render(Renderer);
        }
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Advances by whole frames covering the given seconds.</summary>
    public void Advance(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    /// <summary>Advances frame by frame until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        var frames = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            Frame();
        }
        return condition();
    }

    /// <summary>The shown object of that name; fails the caller when there is none.</summary>
    public GameObject Find(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"no shown object named '{name}'");

    public T Find<T>()
        where T : class =>
        World.FindBehaviour<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the scene");

    /// <summary>The live single instance of a class in this world; fails the caller when there is none.</summary>
    public T Single<T>()
        where T : class =>
        World.Services.TryGet<T>() ?? throw new InvalidOperationException($"no live {typeof(T).Name} in this world");

    /// <summary>Presses and releases the pointer on the object's centre and runs one frame.</summary>
    public void Click(GameObject target) => ClickAt(CentreOf(target));

    public void Click(string name) => Click(Find(name));

    public void ClickAt(Vector2 point)
    {
        World.Input.QueuePointerMove(point);
        World.Input.QueuePointerDown(point);
        World.Input.QueuePointerUp(point);
        Frame();
    }

    public void Press(Input.Key key)
    {
        World.Input.QueueKey(key);
        Frame();
    }

    /// <summary>Presses and lets go of a gamepad's button within one frame, and runs that frame.</summary>
    public void PressPad(Input.PadButton button)
    {
        World.Input.QueuePadDown(button);
        World.Input.QueuePadUp(button);
        Frame();
    }

    public static Vector2 CentreOf(GameObject target)
    {
        var rect = target.WorldRect;
        return rect.Width > 0f || rect.Height > 0f
            ? rect.Center
            : new Vector2(target.Position.X, target.Position.Y);
    }

    public void Dispose() => World.Dispose();
}
