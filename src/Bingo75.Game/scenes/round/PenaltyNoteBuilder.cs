using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The note of a penalty: a red tag with the reason and the "- 4", popping up over the cell or button and fading.</summary>
public static class PenaltyNoteBuilder
{
    public const string Name = "PenaltyNote";
    public const string ReasonName = PenaltyTagBuilder.ReasonName;

    private static readonly Vector2 size = new(230f, 40f);

    public static GameObject Build(World world, GameObject parent)
    {
        var node = UiKit.Node(world, Name, parent, size, Vector2.Zero);
        // The note moves to each penalty; its pop-up, which keeps its own place, rides inside it.
        var pop = UiKit.Node(world, "Pop", node, size, size / 2f);
        var (reason, cost) = PenaltyTagBuilder.Build(world, pop);
        var appear = pop.AddComponent<AppearAnimation>();
        appear.Duration = 0.22f;
        appear.FromScale = 0.6f;
        appear.Rise = 14f;
        appear.FadeAfter = 1.4f;
        appear.FadeDuration = 0.4f;
        var note = node.AddComponent<PenaltyNote>();
        note.reason = reason;
        note.cost = cost;
        note.costText = PenaltyTagBuilder.CostText;
        note.pop = pop;
        return node;
    }
}
