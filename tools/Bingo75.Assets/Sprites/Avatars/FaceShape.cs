/*
 * Selects the outline FaceParts.Outline builds; Round uses its default branch.
 */
namespace Bingo75.Assets.Sprites.Avatars;

public enum FaceShape
{
    Round,
    Oval,
    Square,
}
