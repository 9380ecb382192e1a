namespace Bingo75.Assets.Sprites.Avatars;

// The one extra a face may wear or have.
public enum Extra
{
    None,
    RoundGlasses,
    Hat,
    Beard,
    Freckles,
    SquareGlasses,
    Moustache,
    Beanie,
}
