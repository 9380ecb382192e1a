/*
 * Composes one avatar head by calling the part classes in painting order, each layer covering the
 * ones before it. It owns the face outline and disposes it after drawing. Since a look has a
 * single Extra, at most one extra is drawn.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Avatars;

// A whole head on the 128-unit grid, layered back to front.
public static class HeadArt
{
    public static void Draw(SKCanvas canvas, AvatarLook look)
    {
        HairParts.Back(canvas, look);
        using var face = FaceParts.Outline(look.Face);
        FaceParts.Face(canvas, look, face);
        if (look.Extra == Extra.Freckles)
        {
            FaceParts.Freckles(canvas, look);
        }
        FaceParts.Eyes(canvas, look.Eyes);
        FaceParts.Mouth(canvas, look.Mouth);
        // Follows the mouth and precedes the front hair, so the fringe stays on top.
        if (look.Extra is Extra.Beard or Extra.Moustache)
        {
            FaceParts.Beard(canvas, look, look.Extra == Extra.Beard);
        }
        HairParts.Front(canvas, look);
        // Freckles, Beard and Moustache were handled earlier at their own depth, so they match no
        // case here.
        switch (look.Extra)
        {
            case Extra.RoundGlasses:
                HeadwearParts.Glasses(canvas, true, FaceParts.Ink);
                break;
            case Extra.SquareGlasses:
                HeadwearParts.Glasses(canvas, false, look.Clothes);
                break;
            case Extra.Hat:
                HeadwearParts.Cap(canvas, look.Clothes);
                break;
            case Extra.Beanie:
                HeadwearParts.Beanie(canvas, ColorMix.Lighten(look.Backdrop, 0.1f));
                break;
        }
    }
}
