using System.Collections;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;

namespace Bingo75.Game.Decor;

/// <summary>Removes its object, children and all, two seconds after its first frame.</summary>
public sealed class SelfDestroy : Behaviour
{
    public const float Lifetime = 2f;

    private static readonly WaitForSeconds lifetime = new(Lifetime);

    protected override void Start() => StartCoroutine(Expire());

    private IEnumerator Expire()
    {
        yield return lifetime;
        World.Destroy(gameObject);
    }
}
