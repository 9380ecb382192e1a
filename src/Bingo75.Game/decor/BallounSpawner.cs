using System.Collections;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;

namespace Bingo75.Game.Decor;

/// <summary>Lets one balloon go from its own object, a whole number of seconds from 2 to 5 after its first frame.</summary>
public sealed class BallounSpawner : Behaviour
{
    public const int EarliestSecond = 2;
    public const int LatestSecond = 5;

    public ObjectTemplate? balloon;

    protected override void Start() => StartCoroutine(Spawn());

    private IEnumerator Spawn()
    {
        yield return new WaitForSeconds(Random.Range(EarliestSecond, LatestSecond));
        if (balloon == null)
        {
            yield break;
        }
        var made = World.Instantiate(balloon, Vector3.Zero, gameObject);
        made.LocalPosition = Vector3.Zero;
        made.LocalScale = Vector3.One;
    }
}
