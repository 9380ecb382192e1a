using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>The red tag of a penalty: its reason in white and, in a white pill at its end, the seconds it cost.</summary>
internal static class PenaltyTagBuilder
{
    public const string ReasonName = "Reason";
    public const float FontSize = 20f;
    private const float costWidth = 52f;

    /// <summary>The tag over the whole of <paramref name="node"/>, with its soft shadow; its two labels, to be set.</summary>
    public static (Label Reason, Label Cost) Build(World world, GameObject node, float fontSize = FontSize)
    {
        var size = node.Size;
        UiKit.Shadow(world, node, size, size / 2f, size.Y / 2f);
        UiKit.Box(world, "Tag", node, Palette.PenaltyTag, size.Y / 2f, size, size / 2f);
        var pill = new Vector2(size.X - 4f - (costWidth / 2f), size.Y / 2f);
        UiKit.Box(world, "CostTag", node, Color.White, (size.Y - 8f) / 2f, new Vector2(costWidth, size.Y - 8f), pill);
        var reason = UiKit.Text(world, ReasonName, node, "", fontSize, Color.White, new Vector2(size.X - costWidth - 24f, size.Y - 6f),
            new Vector2(12f + ((size.X - costWidth - 24f) / 2f), size.Y / 2f));
        reason.ShadowColor = Palette.TextShadow;
        var cost = UiKit.Text(world, "Cost", node, "", fontSize, Palette.PenaltyTag, new Vector2(costWidth - 6f, size.Y - 8f), pill);
        return (reason, cost);
    }

    /// <summary>What a penalty costs, as the clock's pop-up says it.</summary>
    public static string CostText => "- " + GameEvent.TimePenalty;
}
