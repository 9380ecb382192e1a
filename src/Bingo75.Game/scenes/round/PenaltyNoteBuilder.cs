/*
 * Builds the scene's penalty tag with its texts still empty. The outer node starts at the parent's
 * origin and carries the PenaltyNote behaviour; the inner one carries the tag, the white cost
 * badge, both labels and the AppearAnimation. Build ends by handing the behaviour the labels, the
 * cost text and the inner node.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The note of a penalty: a red tag with the reason and the "- 4", popping up over the cell or button and fading.</summary>
public static class PenaltyNoteBuilder
{
    public const string Name = "PenaltyNote";
    public const string ReasonName = "Reason";
    public const float FontSize = 20f;

    private static readonly Vector2 size = new(230f, 40f);
    private const float costWidth = 52f;

    public static GameObject Build(World world, GameObject parent)
    {
        var node = UiKit.Node(world, Name, parent, size, Vector2.Zero);
        // The note moves to each penalty; its pop-up, which keeps its own place, rides inside it.
        var pop = UiKit.Node(world, "Pop", node, size, size / 2f);
        UiKit.Shadow(world, pop, size, size / 2f, size.Y / 2f);
        UiKit.Box(world, "Tag", pop, Palette.PenaltyTag, size.Y / 2f, size, size / 2f);
        UiKit.Box(world, "CostTag", pop, Color.White, (size.Y - 8f) / 2f, new Vector2(costWidth, size.Y - 8f), new Vector2(size.X - 4f - (costWidth / 2f), size.Y / 2f));
        // The reason gets the width the badge leaves: 230 - 52 - 24 = 154, from x 12 to 166. The
        // badge begins at 174, so 8 stay free between them.
        var reason = UiKit.Text(world, ReasonName, pop, "", FontSize, Color.White, new Vector2(size.X - costWidth - 24f, size.Y - 6f),
            new Vector2(12f + ((size.X - costWidth - 24f) / 2f), size.Y / 2f));
        reason.ShadowColor = Palette.TextShadow;
        var cost = UiKit.Text(world, "Cost", pop, "", FontSize, Palette.PenaltyTag, new Vector2(costWidth - 6f, size.Y - 8f),
            new Vector2(size.X - 4f - (costWidth / 2f), size.Y / 2f));
        var appear = pop.AddComponent<AppearAnimation>();
        appear.Duration = 0.22f;
        appear.FromScale = 0.6f;
        appear.Rise = 14f;
        appear.FadeAfter = 1.4f;
        appear.FadeDuration = 0.4f;
        var note = node.AddComponent<PenaltyNote>();
        note.reason = reason;
        note.cost = cost;
        // Built from the round controller's own penalty, so the badge follows a change of it. The
        // rules in ClassicGuideBuilder spell the seconds out as text and must be changed by hand.
        note.costText = "- " + GameEvent.TimePenalty;
        note.pop = pop;
        return node;
    }
}
