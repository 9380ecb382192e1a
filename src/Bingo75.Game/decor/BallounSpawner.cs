using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Decor;

/// <summary>Lets one balloon go from its own object, a whole number of seconds from 2 to 5 after its first frame.</summary>
public sealed class BallounSpawner : Behaviour
{
    public const int EarliestSecond = 2;
    public const int LatestSecond = 5;

    public ObjectTemplate? balloon;

    // Made with the object (the spawners are made with their scene), so the win's frame allocates nothing.
    private readonly Action spawn;

    public BallounSpawner() => spawn = Spawn;

    protected override void Start() => After(Random.Range(EarliestSecond, LatestSecond), spawn);

    private void Spawn()
    {
        if (balloon == null)
        {
            return;
        }
        var made = World.Instantiate(balloon, Vector3.Zero, gameObject);
        made.LocalPosition = Vector3.Zero;
        made.LocalScale = Vector3.One;
    }
}
