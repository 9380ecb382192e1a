using System.Numerics;
using Bingo75.Engine.Core;

// The game's own name for its prize wheel starts in lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Menu;

/// <summary>
/// The prize wheel: a spin turns the wheel by its speed every displayed frame while friction slows it
/// by the second, and every spin ends in the menu's wheel prize, wherever the wheel stops.
/// </summary>
public sealed class roulletSpin : GameBehaviour
{
    public GameObject? wheel;
    public float speed;
    public float friction;
    public float rotationspeed;
    public float initialspeed;
    public bool rotating;

    // Made with the wheel, so that a spin starts without allocating.
    private readonly Func<bool> turn;

    public roulletSpin() => turn = Turn;

    /// <summary>Starts a spin unless one is under way.</summary>
    public void Spin()
    {
        if (rotating)
        {
            return;
        }
        rotating = true;
        speed = initialspeed;
        EachFrame(turn);
    }

    protected override void Start()
    {
        initialspeed = speed;
        rotating = false;
    }

    /// <summary>One displayed frame of the spin; false once the wheel has stopped.</summary>
    private bool Turn()
    {
        if (speed <= 0f)
        {
            return false;
        }
        rotationspeed += speed;
        speed -= friction * Time.DeltaTime;
        wheel?.LocalEulerAngles = new Vector3(0f, 0f, rotationspeed);
        if (speed <= 0f)
        {
            MenuManager.menuManager?.wheelreward();
            rotating = false;
        }
        return speed > 0f;
    }
}
