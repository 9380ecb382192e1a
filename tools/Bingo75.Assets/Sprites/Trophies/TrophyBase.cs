namespace Bingo75.Assets.Sprites.Trophies;

// What a trophy stands on.
public enum TrophyBase
{
    Plinth,
    Pedestal,
    Column,
}
