/*
 * Sizes the burst from the round's card geometry and sets its glow and pop; CardBuilder creates
 * one template and gives it to every card.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The burst laid over a cell as it is marked: a pink glow that pops and fades.</summary>
public static class CardMarkTemplate
{
    public const string Name = "ttbb";

    public static ObjectTemplate Create(CardGeometry geometry) => new(Name, world => Build(world, geometry));

    private static GameObject Build(World world, CardGeometry geometry)
    {
        var node = world.CreateObject(Name);
        // Taken from the longer edge so the glow spills past the cell: a 100 by 90 cell gives 160.
        var side = MathF.Max(geometry.CellWidth, geometry.CellHeight) * 1.6f;
        node.Size = new Vector2(side, side);
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite("ui/glow");
        image.Color = Palette.Pink.WithAlpha(0.85f);
        // The glow lies over cells that must still take taps.
        image.RaycastTarget = false;
        var pop = node.AddComponent<AppearAnimation>();
        pop.Duration = 0.25f;
        pop.FromScale = 0.3f;
        pop.FadeAfter = 0.1f;
        pop.FadeDuration = 0.35f;
        return node;
    }
}
