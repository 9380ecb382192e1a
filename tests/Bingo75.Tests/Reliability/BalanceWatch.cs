using Bingo75.Game.Save;

namespace Bingo75.Tests.Reliability;

/// <summary>Checks the store's balances after every step: coins and tickets never below 0, the score never falling.</summary>
internal sealed class BalanceWatch(SaveStore store)
{
    private int highestScore = store.ReadInt(SaveKeys.Score);

    public void Check(double gameTime)
    {
        var coins = store.ReadInt(SaveKeys.Coin);
        var tickets = store.ReadInt(SaveKeys.Ticket);
        var score = store.ReadInt(SaveKeys.Score);
        Assert.True(coins >= 0, $"coins fell to {coins} at {gameTime:F2} s");
        Assert.True(tickets >= 0, $"tickets fell to {tickets} at {gameTime:F2} s");
        Assert.True(score >= highestScore, $"the score fell from {highestScore} to {score} at {gameTime:F2} s");
        highestScore = score;
    }
}
