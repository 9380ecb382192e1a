/*
 * Selects the mouth FaceParts.Mouth draws; Smile uses its default branch.
 */
namespace Bingo75.Assets.Sprites.Avatars;

public enum MouthStyle
{
    Smile,
    Grin,
    Laugh,
    Small,
    Smirk,
}
