namespace Bingo75.Game.Save;

/// <summary>
/// The one sum every change of a saved count goes through (coins, tickets, trophies, the score): it
/// stops at the largest and the smallest int rather than wrapping round, so a rich player's next 90
/// coins never turn the purse into a debt.
/// </summary>
public static class Balance
{
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, int.MinValue, int.MaxValue);
}
