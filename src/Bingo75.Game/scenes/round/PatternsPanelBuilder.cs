using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The patterns panel: slides in from the right with the round's patterns to win, lit as they are claimed.</summary>
public static class PatternsPanelBuilder
{
    public const string Name = "patternstowin";
    public const string CloseName = "ClosePatterns";
    public const string ListName = "ChallengeList";
    public static readonly Vector2 Size = new(400f, 460f);

    private const string ShowFlag = "show";

    public static (GameObject Panel, Button Close) Build(World world, GameObject parent)
    {
        var panel = UiKit.Node(world, Name, parent, Size, new Vector2(1280f - 12f - (Size.X / 2f), 360f));
        var face = panel.AddComponent<Image>();
        face.Sprite = world.Assets.LoadSprite("ui/panel");
        var title = UiKit.Text(world, "Title", panel, "PATTERNS TO WIN", 30f, Color.White, new Vector2(340f, 44f), new Vector2(200f, 42f));
        title.ShadowColor = Palette.TextShadow;
        var caption = UiKit.Text(world, "Caption", panel, "Claim every one of these", 20f, Palette.PanelNote, new Vector2(340f, 28f), new Vector2(200f, 110f), FontKind.Ui);

        var list = UiKit.Node(world, ListName, panel, new Vector2(3 * 64f, 2 * 64f), new Vector2(200f, 240f));
        list.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var grid = list.AddComponent<GridLayout>();
        grid.CellSize = PatternIconTemplate.IconSize;
        grid.Spacing = new Vector2(16f, 14f);
        grid.Columns = 3;
        grid.Centre = true;

        var close = UiKit.Button(world, CloseName, panel, "ui/button_blue", "CLOSE", new Vector2(200f, 56f), new Vector2(200f, 400f));

        var progress = panel.AddComponent<ChallengeProgress>();
        progress.patern = PatternIconTemplate.Create();
        progress.parent = list;
        progress.star = StarTemplate();
        progress.caption = caption;

        var slide = panel.AddComponent<Animator>();
        slide.AddFlag(ShowFlag, new AnimatorMotion { HiddenOffset = new Vector3(Size.X + 40f, 0f, 0f), Duration = 0.35f });
        // It slides out of sight rather than hiding, and leaves the cards to the pointer while it is in.
        Overlay.Add(panel, modal: false, OverlayEscape.Call, close.Click, openFlag: ShowFlag);
        panel.SetActive(false);
        return (panel, close);
    }

    private static ObjectTemplate StarTemplate() => new("star", world =>
    {
        var node = world.CreateObject("star");
        node.Size = new Vector2(24f, 24f);
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite("ui/star");
        image.RaycastTarget = false;
        return node;
    });
}
