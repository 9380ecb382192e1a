using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;

namespace Bingo75.Game.Round;

/// <summary>
/// One flying coin of a bingo's reward. Each frame it swings from where it is towards the coin label
/// by a growing fraction, so it arcs about the world origin, speeds up, and lands within a second.
/// </summary>
public sealed class Gold : GameBehaviour
{
    /// <summary>How close to the label a coin counts as arrived.</summary>
    public const float ArrivalDistance = 2.0f;

    public GameObject? target;
    public bool moving;
    public float remainingDistance;
    public float time;

    private readonly Func<bool> flight;

    public Gold() => flight = Flight;

    /// <summary>Starts the flight to the label; the first step is taken at once.</summary>
    public void Move(GameObject? vec)
    {
        target = vec;
        remainingDistance = 10f;
        moving = true;
        EachFrame(flight);
    }

    /// <summary>One frame of the flight; false once it is over.</summary>
    private bool Flight()
    {
        if (!moving)
        {
            return false;
        }
        if (target == null || target.IsDestroyed)
        {
            // Nowhere left to fly to: the coin simply goes.
            World.Destroy(gameObject);
            return false;
        }
        time += Time.DeltaTime;
        var goal = target.Position;
        gameObject.Position = VectorMath.Slerp(gameObject.Position, goal, time);
        remainingDistance = Vector3.Distance(gameObject.Position, goal);
        if (remainingDistance <= ArrivalDistance)
        {
            World.Destroy(gameObject);
        }
        return true;
    }
}
