using Bingo75.Engine.Core;

namespace Bingo75.Game.Decor;

/// <summary>Removes its object, children and all, two seconds after its first frame.</summary>
public sealed class SelfDestroy : Behaviour
{
    public const float Lifetime = 2f;

    // Made with the object (copies are made with their scene), so its first frame allocates nothing.
    private readonly Action expire;

    public SelfDestroy() => expire = Expire;

    protected override void Start() => After(Lifetime, expire);

    private void Expire() => World.Destroy(gameObject);
}
