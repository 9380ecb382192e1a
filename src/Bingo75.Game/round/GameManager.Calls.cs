using System.Collections;
using Bingo75.Engine.Routines;

namespace Bingo75.Game.Round;

/// <summary>The classic card's own calls: a draw every interval, announced through the call feed, until the round ends or the 73rd draw loses it.</summary>
public sealed partial class GameManager
{
    /// <summary>The draw that loses the round: a round of the classic card has at most one call fewer.</summary>
    public const int LosingDraw = 73;

    private WaitForSeconds? interval;

    /// <summary>
    /// One draw. It scans the numbers from one end, picking a number not yet called on a roll of 8 on
    /// a die of 19, and scans again until it has one. The 73rd pick calls nothing and loses the round.
    /// </summary>
    public void RandomBall()
    {
        ball_picked = false;
        var round = GameEvent.instent;
        if (rand > LosingDraw || (round != null && round.StopPlaying))
        {
            return;
        }
        var downwards = Random.Range(0, 1) == 1;
        while (!ball_picked)
        {
            for (var step = 0; step < 75; step++)
            {
                var n = downwards ? 75 - step : step + 1;
                if (Random.Range(1, 19) == 8 && !balls_bool[n - 1])
                {
                    ballNumber = n;
                    ball_picked = true;
                    break;
                }
            }
        }
        rand += 1;
        if (rand >= LosingDraw)
        {
            round?.Lose();
            return;
        }
        balls_bool[ballNumber - 1] = true;
        // The feed shifts the recent calls, puts the number on the rail and in the voice, and then the
        // card, listening, marks it in automatic play.
        World.Services.TryGet<CallFeed>()?.Announce(this, ballNumber);
        StartDrawTimer();
    }

    public void treeBallsValus()
    {
        b5 = b4;
        b4 = b3;
        b3 = b2;
        b2 = b1;
        b1 = ballNumber;
    }

    /// <summary>Whether the number is one of the card's five latest calls.</summary>
    public bool IsRecent(int number) => number != 0 && (number == b1 || number == b2 || number == b3 || number == b4 || number == b5);

    /// <summary>Automatic play: marks number x wherever its letter column shows it.</summary>
    public void BrowCheck(int x)
    {
        var c = x <= 15 ? 0 : x <= 30 ? 1 : x <= 45 ? 2 : x <= 60 ? 3 : 4;
        var labels = Column(c).Labels;
        var shown = x.ToString();
        for (var r = 0; r < 5; r++)
        {
            if (LabelOf(labels, r)?.Text == shown)
            {
                StoreDate(r, c);
            }
        }
    }

    private void StartDrawTimer() => StartCoroutine(DrawTimer());

    private IEnumerator DrawTimer()
    {
        // The interval is read each time a draw starts the next timer.
        if (interval == null || interval.Seconds != ballSpawnRate)
        {
            interval = new WaitForSeconds(ballSpawnRate);
        }
        yield return interval;
        RandomBall();
    }
}
