namespace Bingo75.Assets.Sprites.Trophies;

// What a trophy holds up: a cup of some kind or a figure.
public enum TrophyShape
{
    Cup,
    Goblet,
    Bowl,
    Star,
    Medal,
    Crown,
    Shield,
    Gem,
    Ball,
}
