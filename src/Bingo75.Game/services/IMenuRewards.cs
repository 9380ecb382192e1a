namespace Bingo75.Game.Services;

/// <summary>
/// What the ad manager needs of the main menu: grant a reward and show its notice, refresh the coin
/// and ticket labels, say that no video is ready. The live menu is this service of its world.
/// </summary>
public interface IMenuRewards
{
    void UnlockedSet(int z);

    void UpdateValues();

    void REwardNotREAdy();
}
