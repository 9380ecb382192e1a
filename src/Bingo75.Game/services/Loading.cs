using System.Collections;
using Bingo75.Engine.Routines;
using Bingo75.Game.Save;

namespace Bingo75.Game.Services;

/// <summary>
/// The start-up screen: after a wait, the first start of an installation offers the review prompt and
/// every later one grants 90 coins and offers an interstitial; a second later the menu comes.
/// </summary>
public sealed class Loading : GameBehaviour
{
    public const float Wait = 10f;
    public const float MenuDelay = 1f;
    public const int StartCoins = 90;

    private static readonly WaitForSeconds wait = new(Wait);
    private static readonly WaitForSeconds menuDelay = new(MenuDelay);

    protected override void Start() => StartCoroutine(Load());

    private IEnumerator Load()
    {
        yield return wait;
        if (Store.HasKey(SaveKeys.Review))
        {
            Store.AddInt(SaveKeys.Coin, StartCoins);
            // With no ad manager there is no advert, and the way to the menu goes on.
            adsmanager.instance?.ShowInterstitial();
        }
        else
        {
            Store.WriteInt(SaveKeys.Review, 1);
            Log.Debug("reviw shown");
            var prompt = appreview.instant;
            if (prompt != null && prompt.IsAlive)
            {
                prompt.StartCoroutine(prompt.review());
            }
            else
            {
                Log.Debug("reviw not shown");
            }
        }
        StartCoroutine(ToMenu());
    }

    private IEnumerator ToMenu()
    {
        yield return menuDelay;
        World.Scenes.Load(SceneNumbers.Menu);
    }
}
