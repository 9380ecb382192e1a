using System.Numerics;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>The round controller's bingos: the score, the icon, the banner, the coins, the time bonus and the win.</summary>
public sealed partial class GameEvent
{
    /// <summary>One pattern newly claimed on a card; x is the card's pattern number, the pattern id less one.</summary>
    public void Bingo(int x)
    {
        bingoCount += 1;
        BingoAnnouncements(Math.Min(bingoCount, 5));
        score = Balance.Add(score, 10);
        Store.WriteInt(SaveKeys.Score, score);
        AddPatternIcon(x + 1);
        record?.Bingo(x);
        coinsOwed += CoinsPerBingo * CoinValue;
        GoldAnimation();
        AudioManager.instance?.Bingo();
        AudioManager.instance?.Win();
        addTime(true);
        winCondition(x);
    }

    /// <summary>The challenge test; its argument plays no part.</summary>
    public void winCondition(int x)
    {
        counter = 0;
        if (Mode == GameMode.FreePlay)
        {
            win();
            return;
        }
        for (var i = 0; i < challenges.Count; i++)
        {
            if (myChallengesWon.Contains(challenges[i]))
            {
                counter += 1;
            }
        }
        if (counter >= challenges.Count)
        {
            win();
        }
    }

    public void win()
    {
        if (StopPlaying)
        {
            return;
        }
        won = true;
        Outcome = RoundOutcome.Won;
        // The bingos still to come in the claim that won are the round's too: their coins are written with the rest.
        if (claims == 0)
        {
            scoreSubmit();
        }
        else
        {
            resultsDue = true;
        }
        StopPlaying = true;
        winingPanel?.SetActive(true);
        Store.WriteInt(SaveKeys.Gift, 1);
        AudioManager.instance?.Win();
    }

    /// <summary>A card's claim begins: every bingo it reports until it ends is one claim.</summary>
    public void ClaimBegins() => claims++;

    /// <summary>A card's claim is over; a win it brought writes its results now, with the coins of all its bingos.</summary>
    public void ClaimEnds()
    {
        claims = Math.Max(0, claims - 1);
        if (claims == 0 && resultsDue)
        {
            resultsDue = false;
            scoreSubmit();
        }
    }

    /// <summary>
    /// The results of a won round: island progress in island play, then tickets and coins, kept as one
    /// change of the save. The coins are every coin the round won, those of bingos still to fly included,
    /// so what the player watches arrive is what is kept.
    /// </summary>
    public void scoreSubmit() => Store.WriteTogether(this, static (_, round) => round.WriteResults());

    private void WriteResults()
    {
        var coinsBefore = Store.ReadInt(SaveKeys.Coin);
        if (Mode == GameMode.Island)
        {
            var progress = Store.ReadFloat(SaveKeys.LevelProgress) + 0.2f;
            Store.WriteFloat(SaveKeys.LevelProgress, progress > 1.0f ? 0f : progress);
            if (level <= 29)
            {
                Store.WriteInt(SaveKeys.Level, level + 1);
                Store.WriteInt(SaveKeys.Island, Math.Max(1, level / 5));
            }
            else
            {
                Store.WriteInt(SaveKeys.Level, 1);
                Store.WriteInt(SaveKeys.Island, 1);
            }
        }
        Store.AddInt(SaveKeys.Ticket, TicketsPerWin);
        var coins = Balance.Add(gold, coinsOwed);
        Store.WriteInt(SaveKeys.Coin, coins);
        // The round's row of the history is part of the same change: a kill keeps both or neither.
        record?.Write(RoundOutcome.Won, bingoCount, time, coins - coinsBefore);
    }

    public void BingoAnnouncements(int x) => Bingowin.instant?.Win(x);

    private void AddPatternIcon(int patternId)
    {
        myChallengesWon.Add(patternId);
        if (patern == null)
        {
            return;
        }
        var icon = World.Instantiate(patern, Vector3.Zero);
        icon.GetComponentInChildren<Image>()?.Sprite = PatternPicture.Load(World, patternId);
        icon.SetParent(parent, keepWorldPosition: true);
        icon.LocalScale = Vector3.One;
    }

    /// <summary>The coin reward of a bingo: a second on, its coins start to fly.</summary>
    private void GoldAnimation() => After(1f, coinReward);

    /// <summary>Sends ss coins, one every 0.15 seconds.</summary>
    private void goldWinSpawnAnimaiton(int ss) => Repeat(CoinGap, ss, spawnCoin);

    /// <summary>
    /// What the round can make at most, made while the scene loads so that play allocates nothing: every
    /// pattern of every card claimed, each with its icon and its coins, and the texts of every clock and
    /// purse value that can follow.
    /// </summary>
    private void ReserveForTheRound()
    {
        World.Reserve(patern, MostBingos);
        PatternPicture.LoadAll(World);
        parent?.ReserveChildren(MostBingos);
        World.Reserve(golds, MostBingos * CoinsPerBingo);
        gold_spawn?.ReserveChildren(MostBingos * CoinsPerBingo);
        NumberText.Reserve(gold, gold + ((long)MostBingos * CoinsPerBingo * CoinValue));
        NumberText.Reserve(Math.Max(0L, time - MostClockSeconds), time + ((long)MostBingos * TimeBonus));
    }

    /// <summary>Every pattern of every card in play.</summary>
    private int MostBingos => PatternPicture.Ids * Math.Clamp(ticketnumebr, 0, ticket.Length);

    private void SpawnCoin()
    {
        var coin = golds != null && gold_spawn != null ? World.Instantiate(golds, gold_spawn.Position, gold_spawn) : null;
        gold = Balance.Add(gold, CoinValue);
        coinsOwed -= CoinValue;
        coin?.GetComponent<Gold>()?.Move(gold_score?.gameObject);
        gold_score?.Text = NumberText.Of(gold);
        AudioManager.instance?.coinSound();
    }
}
