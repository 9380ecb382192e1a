using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The pre-round panel: a light shade over the round, and a white panel with the round's patterns
/// appearing in a row above a big countdown. Taps go through to the cards, which can be marked already.
/// </summary>
public static class PreRoundPanelBuilder
{
    public const string Name = "GameStartPanel";
    public const string IconRowName = "ChallengeIcons";
    public const string CountdownName = "Tims";

    private const float iconGap = 10f;
    private const float rowRoom = 520f;

    private static readonly Vector2 panelSize = new(600f, 430f);
    private static readonly Color shade = new(0.06f, 0.03f, 0.18f, 0.55f);
    private static readonly Color textShadow = new(0.12f, 0.05f, 0.3f, 0.35f);

    public static GameObject Build(World world, GameObject parent, RoundSetup setup)
    {
        var root = UiKit.Fill(world, Name, parent);
        var dim = root.AddComponent<Image>();
        dim.Color = shade;
        dim.RaycastTarget = false;

        var panel = world.CreateObject("Panel", root);
        panel.Size = panelSize;
        var card = panel.AddComponent<Image>();
        card.Sprite = world.Assets.LoadSprite("ui/panel");
        card.RaycastTarget = false;
        var pop = panel.AddComponent<AppearAnimation>();
        pop.Duration = 0.4f;
        pop.FromScale = 0.6f;

        Line(world, panel, "Title", "GET READY!", 40f, 40f, FontKind.Display, Color.White).ShadowColor = textShadow;
        var caption = setup.Mode == GameMode.FreePlay ? "Free play: any bingo wins" : "Claim these patterns to win";
        Line(world, panel, "Caption", caption, 110f, 24f, FontKind.Ui, Palette.PanelInk);

        // Sized for the round's list, so the patterns fill it from the left without the row ever shifting.
        var count = setup.Challenges.Count;
        var cell = PatternCardTemplate.TallSize;
        var width = Math.Max(1, (count * cell.X) + (Math.Max(0, count - 1) * iconGap));
        var scale = MathF.Min(1f, rowRoom / width);
        var row = UiKit.Node(world, IconRowName, panel, new Vector2(width, cell.Y), new Vector2(panelSize.X / 2f, 196f));
        row.LocalScale = new Vector3(scale, scale, 1f);
        var layout = row.AddComponent<RowLayout>();
        layout.CellSize = cell;
        layout.Spacing = new Vector2(iconGap, 0f);

        Line(world, panel, "StartsIn", "Round starts in", 280f, 20f, FontKind.Ui, Palette.PanelSoft);
        var countdown = Line(world, panel, CountdownName, "Ready", 345f, 96f, FontKind.Display, Palette.Pink);
        countdown.ShadowColor = textShadow;

        var starter = root.AddComponent<GameStartPanel>();
        starter.Tims = countdown;
        starter.patern = PatternCardTemplate.Tall();
        starter.parent = row;
        return root;
    }

    /// <summary>A line of text across the panel, centred on the given height.</summary>
    private static Label Line(World world, GameObject panel, string name, string text, float y, float size, FontKind font, Color colour) =>
        UiKit.Text(world, name, panel, text, size, colour, new Vector2(panelSize.X - 60f, size * 1.25f), new Vector2(panelSize.X / 2f, y), font);
}
