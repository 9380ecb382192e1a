/*
 * Builds the three modal panels of a round and returns them in one RoundPanels, together with the
 * patterns panel and its close button, which pass through untouched. Build gets each shade and box
 * from Modal, then places notes, pictures and buttons in the box, measured from its top-left
 * corner. No click handler is attached here: the buttons come back bare, for the holder of the
 * result to wire.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes;

/// <summary>The pause, win and lose panels: a shade over the round and a panel that pops up in its middle.</summary>
public static class RoundPanelsBuilder
{
    public const string PauseName = "PausePanel";
    public const string WinName = "WinPanel";
    public const string LoseName = "LosePanel";

    private static readonly Color shade = new(0.04f, 0.02f, 0.12f, 0.62f);
    private static readonly Color body = Color.FromHex("#5B4B8A");
    /// <summary>
    /// In the 520-wide boxes two of these sit at x 150 and 370, covering 50 to 250 and 270 to 470:
    /// a margin of 50 and a gap of 20. A new width needs new centres.
    /// </summary>
    private static readonly Vector2 buttonSize = new(200f, 60f);

    public static RoundPanels Build(World world, GameObject parent, GameObject patterns, Button closePatterns)
    {
        var (pause, pauseBox) = Modal(world, parent, PauseName, "PAUSED", new Vector2(520f, 340f));
        GameSceneUi.Text(world, "Note", pauseBox, "The balls wait for you. The clock does not!", 22f, body,
            new Vector2(440f, 30f), new Vector2(260f, 150f), FontKind.Ui);
        var resume = GameSceneUi.Button(world, "ResumeButton", pauseBox, "ui/button_green", "RESUME", buttonSize, new Vector2(150f, 250f));
        var pauseHome = GameSceneUi.Button(world, "PauseHome", pauseBox, "ui/button_blue", "HOME", buttonSize, new Vector2(370f, 250f));
        pause.SetActive(false);

        var (win, winBox) = Modal(world, parent, WinName, "BINGO! YOU WIN", new Vector2(600f, 420f));
        GameSceneUi.Text(world, "Note", winBox, "Coins and 4 tickets are yours.", 22f, body,
            new Vector2(520f, 30f), new Vector2(300f, 118f), FontKind.Ui);
        var display = WinConditionBuilder.Build(world, winBox);
        // With the anchor at the corner, the position set next counts from the box's top-left, so
        // x 300 is the middle of the 600-wide box.
        display.Anchor = Vector2.Zero;
        display.LocalPosition = new Vector3(300f, 220f, 0f);
        var winHome = GameSceneUi.Button(world, "WinHome", winBox, "ui/button_blue", "HOME", buttonSize, new Vector2(180f, 345f));
        var winAgain = GameSceneUi.Button(world, "WinPlayAgain", winBox, "ui/button_pink", "PLAY AGAIN", buttonSize, new Vector2(420f, 345f));

        var (lose, loseBox) = Modal(world, parent, LoseName, "ROUND OVER", new Vector2(520f, 370f));
        GameSceneUi.Picture(world, "Clock", loseBox, "ui/icon_clock", new Vector2(72f, 72f), new Vector2(260f, 132f)).Color = body;
        GameSceneUi.Text(world, "Note", loseBox, "No luck this time. Try again!", 24f, body,
            new Vector2(440f, 30f), new Vector2(260f, 200f), FontKind.Ui);
        var loseHome = GameSceneUi.Button(world, "LoseHome", loseBox, "ui/button_blue", "HOME", buttonSize, new Vector2(150f, 285f));
        var loseAgain = GameSceneUi.Button(world, "LosePlayAgain", loseBox, "ui/button_pink", "PLAY AGAIN", buttonSize, new Vector2(370f, 285f));
        lose.SetActive(false);

        // The arguments go by position and many share a type, so two swapped buttons would still
        // compile and only show as a wrong action in play.
        return new RoundPanels(patterns, closePatterns, pause, resume, pauseHome, win, winHome, winAgain, lose, loseHome, loseAgain);
    }

    /// <summary>
    /// Returns both objects because they have different uses: the shade is the root to switch on
    /// and off, the box is the parent for content. The title's centre lies at a tenth of the
    /// height, so in the 340-high box it is at 34, within a header about 61 high.
    /// </summary>
    private static (GameObject Shade, GameObject Box) Modal(World world, GameObject parent, string name, string title, Vector2 size)
    {
        var root = GameSceneUi.Fill(world, name, parent);
        var dim = root.AddComponent<Image>();
        dim.Color = shade;
        var box = world.CreateObject("Box", root);
        box.Size = size;
        var face = box.AddComponent<Image>();
        face.Sprite = world.Assets.LoadSprite("ui/panel");
        // The animation sits on the box, so the content scales up with it from 70 % while the
        // shade keeps its size.
        var pop = box.AddComponent<AppearAnimation>();
        pop.Duration = 0.35f;
        pop.FromScale = 0.7f;
        // The panel picture's coloured header takes the top 18 % of it.
        var heading = GameSceneUi.Text(world, "Title", box, title, 36f, Color.White, new Vector2(size.X - 60f, 48f), new Vector2(size.X / 2f, size.Y * 0.1f));
        heading.ShadowColor = GameSceneUi.TextShadow;
        return (root, box);
    }
}
