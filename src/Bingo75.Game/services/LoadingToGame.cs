using System.Collections;
using Bingo75.Engine.Routines;

namespace Bingo75.Game.Services;

/// <summary>The screen before every round: a wait, an interstitial when one is ready, then the round.</summary>
public sealed class LoadingToGame : GameBehaviour
{
    public const float Wait = 4f;

    private static readonly WaitForSeconds wait = new(Wait);

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        yield return wait;
        // With no ad manager there is no advert, and the round comes all the same.
        adsmanager.instance?.ShowInterstitial();
        World.Scenes.Load(SceneNumbers.Game);
    }
}
