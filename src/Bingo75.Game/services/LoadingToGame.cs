using System.Collections;
using Bingo75.Engine.Routines;
using Bingo75.Game.Save;

namespace Bingo75.Game.Services;

/// <summary>
/// The screen before every round: a wait, an interstitial when one is ready, then the round. A game
/// closed while it is up gives back the tickets its entry paid, as their round was never played.
/// </summary>
public sealed class LoadingToGame : GameBehaviour
{
    public const float Wait = 4f;

    private static readonly WaitForSeconds wait = new(Wait);

    protected override void Start() => StartCoroutine(Load());

    protected override void OnDestroy()
    {
        var entry = World.Services.TryGet<PaidEntry>();
        if (entry is { Tickets: > 0 })
        {
            Store.AddInt(SaveKeys.Ticket, entry.Tickets);
            Log.Info($"The game closed before its round began: the entry's {entry.Tickets} tickets were given back.");
            entry.GivenBack();
        }
    }

    private IEnumerator Load()
    {
        yield return wait;
        // With no ad manager there is no advert, and the round comes all the same.
        adsmanager.instance?.ShowInterstitial();
        PaidEntry.Of(World).Started();
        World.Scenes.Load(SceneNumbers.Game);
    }
}
