namespace Bingo75.Assets.Sprites.Trophies;

// The handles on the sides of a cup; figures show wings or nothing.
public enum TrophyHandle
{
    Loops,
    Wings,
    Square,
    None,
}
