/*
 * Selects the shapes HairParts draws behind and over the face.
 */
namespace Bingo75.Assets.Sprites.Avatars;

public enum HairStyle
{
    Short,
    Bob,
    Spiky,
    Long,
    Bun,
    Curly,
    SidePart,
    Ponytail,
    Mohawk,
    Bald,
}
