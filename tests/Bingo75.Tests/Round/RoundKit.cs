using Bingo75.Engine.Core;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>Short steps for driving a round of the real game scene.</summary>
internal static class RoundKit
{
    /// <summary>A round in island play as the menu would leave it, at the given level.</summary>
    /// <param name="addScenes">Scenes of the test's own, such as stand-ins for the menu and the loading screen.</param>
    /// <param name="ads">How the house adverts behave; by default as in a player's run.</param>
    public static GameHarness Island(int cards = 1, int level = 0, int seed = 75, Action<SaveStore>? then = null, Action<World>? addScenes = null,
        HouseAdOptions? ads = null) =>
        new(SceneNumbers.Game, seed, prepare: store =>
        {
            QuickRound.Prepare(store, cards, level);
            then?.Invoke(store);
        }, addScenes: addScenes, ads: ads);

    /// <summary>A round with the given game mode and challenge list.</summary>
    public static GameHarness WithChallenges(int mode, int[] challenges, int cards = 1, int seed = 75, Action<SaveStore>? then = null) =>
        Island(cards, 0, seed, store =>
        {
            store.WriteInt(SaveKeys.GameMode, mode);
            DataCenter.saveData(store, new DataCenter { chal = [.. challenges] });
            then?.Invoke(store);
        });

    public static GameEvent Round(this GameHarness h) => h.Host.Single<GameEvent>();

    public static BingoBallsManager Caller(this GameHarness h) => h.Host.Single<BingoBallsManager>();

    public static ballsArrane Rail(this GameHarness h) => h.Host.Single<ballsArrane>();

    public static NewGametest Card(this GameHarness h, int slot = 0) =>
        h.World.Find(CardBuilder.CardName(slot))?.GetComponent<NewGametest>() ?? throw new InvalidOperationException($"card {slot} is not shown");

    /// <summary>Runs until the cards are dealt (a quarter second after their first frame).</summary>
    public static void Dealt(this GameHarness h) => h.Host.Advance(0.4);

    /// <summary>Runs until the countdown has started the round: the first ball is called.</summary>
    public static void Started(this GameHarness h)
    {
        if (!h.Host.RunUntil(() => h.Caller().ballNumber != 0 || h.Round().StopPlaying, 30))
        {
            throw new InvalidOperationException("the round did not start");
        }
    }

    public static GameObject Cell(this NewGametest card, int c, int r) =>
        card.myButtonTwoD[c, r]?.gameObject ?? throw new InvalidOperationException($"cell [{c}, {r}] is missing");

    /// <summary>Taps a cell through the pointer, as the player does.</summary>
    public static void Tap(this GameHarness h, NewGametest card, int c, int r) => h.Host.Click(card.Cell(c, r));

    public static void Claim(this GameHarness h, int slot = 0) => h.Host.Click(CardBuilder.BingoButtonName(slot));

    /// <summary>Where on the card a number was dealt, if it was.</summary>
    public static (int C, int R)? Find(this NewGametest card, int number)
    {
        for (var c = 0; c < 5; c++)
        {
            for (var r = 0; r < 5; r++)
            {
                if (card.mybuttonInt[c, r] == number)
                {
                    return (c, r);
                }
            }
        }
        return null;
    }

    /// <summary>Runs until the caller makes its next call, and returns the number.</summary>
    public static int NextCall(this GameHarness h)
    {
        var before = h.Caller().balls.Count;
        if (!h.Host.RunUntil(() => h.Caller().balls.Count != before, 60))
        {
            throw new InvalidOperationException("no call came");
        }
        return h.Caller().ballNumber;
    }

    /// <summary>
    /// Marks cells before the round starts, each as if its number had just been called: the card
    /// only asks whether a number is among the caller's latest calls.
    /// </summary>
    public static void MarkAsCalled(this GameHarness h, NewGametest card, params (int C, int R)[] cells)
    {
        foreach (var (c, r) in cells)
        {
            h.Caller().b1 = card.mybuttonInt[c, r];
            h.Tap(card, c, r);
            Assert.True(card.myButtonTaken[c, r], $"cell [{c}, {r}] was not marked");
        }
        h.Caller().b1 = 0;
    }

    /// <summary>
    /// Plays until the round is over, as a player who never slips: each call tapped on every card at
    /// once through the pointer, each completed line claimed at once. True when the round was won.
    /// </summary>
    public static bool PlayCarefully(this GameHarness h, double maxSeconds = 600)
    {
        h.Started();
        var player = new CarefulPlayer(h.World, button => h.Host.Click(button.gameObject));
        var round = h.Round();
        var frames = (int)(maxSeconds * 60);
        for (var i = 0; i < frames && !round.StopPlaying; i++)
        {
            player.Play();
            h.Host.Frame();
        }
        return round.StopPlaying && round.winingPanel!.ActiveSelf;
    }

    public static int Plays(this GameHarness h, string clip) => h.Audio.Played.Count(p => p.ClipPath == clip);

    /// <summary>The pattern ids the round has had bingos for, in order.</summary>
    public static List<int> Bingos(this GameHarness h) => h.Round().myChallengesWon;
}
