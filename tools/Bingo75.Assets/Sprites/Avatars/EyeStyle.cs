/*
 * Selects the eyes FaceParts.Eyes draws; Dots uses its default branch.
 */
namespace Bingo75.Assets.Sprites.Avatars;

public enum EyeStyle
{
    Dots,
    Happy,
    Big,
    Wink,
    Lidded,
}
