using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Tests.EngineTests;

namespace Bingo75.Tests.Decor;

/// <summary>A bare engine scene for the decorative behaviours, with a finger that drags across the screen.</summary>
internal sealed class DecorScene : IDisposable
{
    public EngineScene Scene { get; } = new();

    public World World => Scene.World;

    /// <summary>Puts a finger down at x, moves it by each step in turn, a frame apiece, and lifts it.</summary>
    public void Drag(float x, params float[] steps)
    {
        var input = World.Input;
        input.QueuePointerDown(new Vector2(x, 300f));
        Scene.Host.Frame();
        foreach (var step in steps)
        {
            x += step;
            input.QueuePointerMove(new Vector2(x, 300f));
            Scene.Host.Frame();
        }
        input.QueuePointerUp(new Vector2(x, 300f));
        Scene.Host.Frame();
    }

    public void Dispose() => Scene.Dispose();
}
