namespace Bingo75.Assets.Sprites.Trophies;

// The sign raised on a trophy's face.
public enum TrophyEmblem
{
    Star,
    Heart,
    Letter,
    Bolt,
    Ring,
}
