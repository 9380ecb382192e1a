using System.Numerics;
using BenchmarkDotNet.Attributes;
using Bingo75.Benchmarks.Game;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Benchmarks;

/// <summary>
/// One frame of the game scene (the step, with or without the draw pass) with four cards in play, or
/// the classic card, a full rail of called balls, 60 coins in flight and the rival board gliding;
/// with the four cards also a "1 to go" hint glowing, a cell ringed by the pointer and the keyboard
/// cursor shown. The calls (the ball caller's or the classic card's) are stopped and the round clock
/// held once the rail is full, so that the measured frames are the steady state of the budget: no
/// object made, no text changed. Every iteration sends a fresh 60 coins from the scene's own coin
/// template, lets their first frame go by, and measures frames in which all of them are still flying.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InvocationCount(1)]
[Config(typeof(SteadyJit))]
public class GameSceneBenchmarks
{
    private const int Coins = 60;
    private const int FramesPerIteration = 18;

    private SceneSession session = null!;
    private GameEvent round = null!;

    /// <summary>With the draw pass into the null renderer as well as the step.</summary>
    [Params(false, true)]
    public bool Drawn { get; set; }

    /// <summary>The classic game's round instead of four bingo cards.</summary>
    [Params(false, true)]
    public bool Classic { get; set; }

    [GlobalSetup]
    public void PlayUntilTheRailIsFull()
    {
        if (Classic)
        {
            var classic = new ClassicSession(Drawn);
            session = classic;
            // A full rail, and a few retired balls beside it.
            classic.RunUntil(() => classic.Card.rand >= 10, 60, "ten calls of the classic card");
            classic.Card.StopAllCoroutines();
            round = classic.Round;
        }
        else
        {
            var bingo = new RoundSession(cards: 4, Drawn);
            session = bingo;
            bingo.RunUntil(() => bingo.Caller.ballNumber != 0, 30, "the round's start");
            bingo.RunUntil(() => bingo.Caller.balls.Count <= 75 - 10, 60, "ten calls");
            bingo.Caller.PauseAllCouretin();
            round = bingo.Round;
        }
        round.StopAllCoroutines();
        session.Host.Advance(3);
        var shown = 0;
        foreach (var card in round.ticket)
        {
            shown += card.ActiveSelf ? 1 : 0;
        }
        if (shown != (Classic ? 1 : 4))
        {
            throw new InvalidOperationException($"{shown} cards are in play");
        }
        if (session is RoundSession bingoRound)
        {
            ShowHintsAndCursor(bingoRound);
        }
        // Rehearse the measured frames until the code they run is fully compiled, checking each
        // time that every coin is still in the air at the end.
        for (var rehearsal = 0; rehearsal < 200; rehearsal++)
        {
            SendCoins();
            session.Host.Frames(FramesPerIteration);
            if (InFlight() != Coins)
            {
                throw new InvalidOperationException($"only {InFlight()} of {Coins} coins are still flying after {FramesPerIteration} frames");
            }
        }
    }

    /// <summary>
    /// Four cells of the first card's top row marked, so its "1 to go" hint glows; the pointer over a
    /// cell of the second card, which rings it; and the keyboard cursor shown there.
    /// </summary>
    private static void ShowHintsAndCursor(RoundSession session)
    {
        var first = session.Round.ticket[0].GetComponent<NewGametest>()!;
        for (var c = 0; c < 4; c++)
        {
            session.Caller.b1 = first.mybuttonInt[c, 0];
            session.Host.Click(first.myButtonTwoD[c, 0]!.gameObject);
        }
        var second = session.Round.ticket[1].GetComponent<NewGametest>()!;
        session.World.Input.QueuePointerMove(HeadlessHost.CentreOf(second.myButtonTwoD[2, 2]!.gameObject));
        session.Host.Frame();
        session.World.Input.QueueKey(Key.Down);
        session.Host.Frames(2);
        var hint = first.gameObject.FindChild(CardBuilder.HintName)!.GetComponentInChildren<Label>()!.Text;
        var cursor = session.Host.Single<KeyboardCursor>();
        var ring = second.gameObject.FindChild(CardBuilder.CursorRingName)!;
        if (hint != "1 to go" || !cursor.Visible || !ring.ActiveSelf)
        {
            throw new InvalidOperationException($"the hint reads '{hint}', the cursor is {(cursor.Visible ? "" : "not ")}shown");
        }
    }

    [IterationSetup]
    public void SendCoins()
    {
        session.RunUntil(() => InFlight() == 0, 5, "the landing of the last coins");
        var spawn = round.gold_spawn!;
        var centre = spawn.Position;
        for (var i = 0; i < Coins; i++)
        {
            // Spread over a ring round the spawn point, so that the flights differ.
            var angle = i * (MathF.PI * 2f / Coins);
            var start = centre + new Vector3(MathF.Cos(angle) * (40f + (i % 5 * 30f)), MathF.Sin(angle) * 160f, 0f);
            var coin = session.World.Instantiate(round.golds!, start, spawn);
            coin.GetComponent<Gold>()!.Move(round.gold_score!.gameObject);
        }
        // The rivals beside the cards glide to new places during the measured frames too.
        var rivals = session.World.FindBehaviour<leaderPlayer>() ?? throw new InvalidOperationException("the game scene has no rival board");
        rivals.Resets();
        rivals.move = true;
        // The coins' first frame runs their first-frame hooks; the measured frames are flight only.
        session.Host.Frame();
    }

    [GlobalCleanup]
    public void Close() => session.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    public void Frame()
    {
        for (var i = 0; i < FramesPerIteration; i++)
        {
            session.Host.Frame();
        }
    }

    private int InFlight()
    {
        var count = 0;
        foreach (var child in round.gold_spawn!.Children)
        {
            count += child.GetComponent<Gold>() is { moving: true } ? 1 : 0;
        }
        return count;
    }
}
