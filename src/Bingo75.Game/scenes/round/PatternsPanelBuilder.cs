using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The patterns panel: slides in over the strip right of the cards with the round's patterns to win,
/// each large and named, marked as they are claimed. The cards stay in sight and in play beside it.
/// </summary>
public static class PatternsPanelBuilder
{
    public const string Name = "patternstowin";
    public const string CloseName = "ClosePatterns";
    public const string ListName = "ChallengeList";
    public static readonly Vector2 Size = new(RoundMeasures.RivalStripWidth + 4f, 704f);

    private const string ShowFlag = "show";
    private const float headerHeight = 58f;

    public static (GameObject Panel, Button Close) Build(World world, GameObject parent)
    {
        var panel = UiKit.Node(world, Name, parent, Size, new Vector2(1280f - 6f - (Size.X / 2f), 360f));
        UiKit.Shadow(world, panel, Size, Size / 2f, 22f);
        UiKit.Box(world, "Face", panel, Palette.PanelFace, 22f, Size, Size / 2f);
        UiKit.Box(world, "Header", panel, Palette.PanelHeader, 22f, new Vector2(Size.X, headerHeight), new Vector2(Size.X / 2f, headerHeight / 2f));
        var title = UiKit.Text(world, "Title", panel, "PATTERNS", 26f, Color.White, new Vector2(Size.X - 20f, 40f), new Vector2(Size.X / 2f, headerHeight / 2f));
        title.ShadowColor = Palette.TextShadow;
        var caption = UiKit.Text(world, "Caption", panel, "Claim all of these to win", 15f, Palette.PanelNote, new Vector2(Size.X - 16f, 22f),
            new Vector2(Size.X / 2f, headerHeight + 20f), FontKind.Ui);
        UiKit.Text(world, "GoesOn", panel, "The round goes on", 15f, Palette.Pink, new Vector2(Size.X - 16f, 22f),
            new Vector2(Size.X / 2f, headerHeight + 42f), FontKind.Display);

        var list = UiKit.Node(world, ListName, panel, new Vector2(PatternCardTemplate.WideSize.X, 5 * (PatternCardTemplate.WideSize.Y + 8f)),
            new Vector2(Size.X / 2f, headerHeight + 60f + (2.5f * (PatternCardTemplate.WideSize.Y + 8f))));
        var column = list.AddComponent<ColumnLayout>();
        column.CellSize = PatternCardTemplate.WideSize;
        column.Spacing = new Vector2(0f, 8f);

        var close = UiKit.Button(world, CloseName, panel, "ui/button_blue", "CLOSE", new Vector2(160f, 50f), new Vector2(Size.X / 2f, Size.Y - 40f));

        var progress = panel.AddComponent<ChallengeProgress>();
        progress.patern = PatternCardTemplate.Wide();
        progress.parent = list;
        progress.star = StarTemplate();
        progress.caption = caption;
        progress.claimedInk = Palette.Green;
        progress.openInk = Palette.PanelSoft;

        var slide = panel.AddComponent<Animator>();
        slide.AddFlag(ShowFlag, new AnimatorMotion { HiddenOffset = new Vector3(Size.X + 40f, 0f, 0f), Duration = 0.35f });
        // It slides out of sight rather than hiding, and leaves the cards to the pointer while it is in.
        Overlay.Add(panel, modal: false, OverlayEscape.Call, close.Click, openFlag: ShowFlag);
        panel.SetActive(false);
        return (panel, close);
    }

    /// <summary>The badge of a claimed pattern: a white tick on a green disc at the picture's corner.</summary>
    private static ObjectTemplate StarTemplate() => new("star", world =>
    {
        var node = world.CreateObject("star");
        node.Size = new Vector2(30f, 30f);
        var disc = node.AddComponent<Image>();
        disc.Color = Palette.Green;
        disc.CornerRadius = 15f;
        disc.RaycastTarget = false;
        UiKit.Picture(world, "Tick", node, "ui/icon_tick", new Vector2(20f, 20f), new Vector2(15f, 15f));
        return node;
    });
}
