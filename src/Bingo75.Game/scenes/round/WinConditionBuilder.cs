using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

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

    public static readonly Vector2 DisplaySize = new(460f, 130f);

    private static readonly Color tile = Color.FromHex("#EFEAFB");
    private static readonly Color ink = Color.FromHex("#3B2A7A");

    public static GameObject Build(World world, GameObject winPanelContent)
    {
        var root = world.CreateObject(Name, winPanelContent);
        root.Size = DisplaySize;
        var back = root.AddComponent<Image>();
        back.Color = tile;
        back.CornerRadius = 18f;
        back.RaycastTarget = false;

        var butn = world.CreateObject(PictureName, root);
        butn.Anchor = new Vector2(0f, 0.5f);
        butn.LocalPosition = new Vector3(65f, 0f, 0f);
        butn.Size = new Vector2(104f, 104f);
        var picture = butn.AddComponent<Image>();
        picture.Sprite = world.Assets.LoadSprite("ui/icon_patterns");
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        var caption = world.CreateObject("Caption", root);
        caption.Anchor = new Vector2(0f, 0f);
        caption.Pivot = new Vector2(0f, 0.5f);
        caption.LocalPosition = new Vector3(132f, 28f, 0f);
        caption.Size = new Vector2(310f, 28f);
        var text = caption.AddComponent<Label>();
        text.Text = "Patterns of this round";
        text.FontSize = 20f;
        text.Font = FontKind.Ui;
        text.Color = ink;
        text.Alignment = TextAlign.Left;

        var row = world.CreateObject(IconRowName, root);
        row.Anchor = new Vector2(0f, 0f);
        row.Pivot = new Vector2(0f, 0f);
        row.LocalPosition = new Vector3(132f, 52f, 0f);
        row.Size = new Vector2(310f, 56f);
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
