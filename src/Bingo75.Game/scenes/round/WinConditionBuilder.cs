using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The win panel's challenge display: a big picture stepping through the round's patterns beside
/// the row of all of them. Placed by the win panel; 460 × 130 around its position.
/// </summary>
public static class WinConditionBuilder
{
    public const string Name = "winCondition";
    public const string IconRowName = "WonPatterns";
    public const string PictureName = "butn";

    /// <summary>What the big picture shows until it steps to the first pattern: a card, drawn in its own colours.</summary>
    public const string ScenePicture = "menu/card1";

    public static readonly Vector2 DisplaySize = new(460f, 130f);

    public static GameObject Build(World world, GameObject winPanelContent)
    {
        var root = world.CreateObject(Name, winPanelContent);
        root.Size = DisplaySize;
        var back = root.AddComponent<Image>();
        back.Color = Palette.PanelTile;
        back.CornerRadius = 18f;
        back.RaycastTarget = false;

        var picture = UiKit.Picture(world, PictureName, root, ScenePicture, new Vector2(104f, 104f), new Vector2(65f, DisplaySize.Y / 2f));
        picture.PreserveAspect = true;
        var butn = picture.gameObject;
        UiKit.Text(world, "Caption", root, "Patterns of this round", 20f, Palette.PanelInk, new Vector2(310f, 28f), new Vector2(287f, 28f),
            FontKind.Ui, TextAlign.Left);

        var row = UiKit.Node(world, IconRowName, root, new Vector2(310f, 56f), new Vector2(287f, 80f));
        var layout = row.AddComponent<RowLayout>();
        layout.CellSize = PatternIconTemplate.IconSize;
        layout.Spacing = new Vector2(8f, 0f);
        layout.Padding = 4f;

        var display = root.AddComponent<winCondition>();
        display.patern = PatternIconTemplate.Create();
        display.parent = row;
        display.butn = butn;
        return root;
    }
}
