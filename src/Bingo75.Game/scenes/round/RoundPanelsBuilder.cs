using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The pause, win and lose panels: a shade over the round and a panel that pops up in its middle; each holds the round while it is up.</summary>
public static class RoundPanelsBuilder
{
    public const string PauseName = "PausePanel";
    public const string WinName = "WinPanel";
    public const string LoseName = "LosePanel";

    private static readonly Vector2 buttonSize = new(200f, 60f);

    public static RoundPanelParts Build(World world, GameObject parent, GameObject patterns, Button closePatterns)
    {
        var (pause, pauseBox) = ModalPanelBuilder.Build(world, parent, PauseName, "PAUSED", new Vector2(520f, 340f));
        UiKit.Text(world, "Note", pauseBox, "The balls wait for you. The clock does not!", 22f, Palette.PanelNote,
            new Vector2(440f, 30f), new Vector2(260f, 150f), FontKind.Ui);
        var resume = UiKit.Button(world, "ResumeButton", pauseBox, "ui/button_green", "RESUME", buttonSize, new Vector2(150f, 250f));
        var pauseHome = UiKit.Button(world, "PauseHome", pauseBox, "ui/button_blue", "HOME", buttonSize, new Vector2(370f, 250f));
        Overlay.Add(pause, modal: true, OverlayEscape.Call, resume.Click);
        pause.SetActive(false);

        var (win, winBox) = ModalPanelBuilder.Build(world, parent, WinName, "BINGO! YOU WIN", new Vector2(600f, 420f));
        UiKit.Text(world, "Note", winBox, "Coins and 4 tickets are yours.", 22f, Palette.PanelNote,
            new Vector2(520f, 30f), new Vector2(300f, 118f), FontKind.Ui);
        var display = WinConditionBuilder.Build(world, winBox);
        display.Anchor = Vector2.Zero;
        display.LocalPosition = new Vector3(300f, 220f, 0f);
        var winHome = UiKit.Button(world, "WinHome", winBox, "ui/button_blue", "HOME", buttonSize, new Vector2(180f, 345f));
        var winAgain = UiKit.Button(world, "WinPlayAgain", winBox, "ui/button_pink", "PLAY AGAIN", buttonSize, new Vector2(420f, 345f));
        // A round that is over waits for its buttons: Esc does nothing there.
        Overlay.Add(win, modal: true, OverlayEscape.Nothing);

        var (lose, loseBox) = ModalPanelBuilder.Build(world, parent, LoseName, "ROUND OVER", new Vector2(520f, 370f));
        UiKit.Picture(world, "Clock", loseBox, "ui/icon_clock", new Vector2(72f, 72f), new Vector2(260f, 132f)).Color = Palette.PanelNote;
        UiKit.Text(world, "Note", loseBox, "No luck this time. Try again!", 24f, Palette.PanelNote,
            new Vector2(440f, 30f), new Vector2(260f, 200f), FontKind.Ui);
        var loseHome = UiKit.Button(world, "LoseHome", loseBox, "ui/button_blue", "HOME", buttonSize, new Vector2(150f, 285f));
        var loseAgain = UiKit.Button(world, "LosePlayAgain", loseBox, "ui/button_pink", "PLAY AGAIN", buttonSize, new Vector2(370f, 285f));
        Overlay.Add(lose, modal: true, OverlayEscape.Nothing);
        lose.SetActive(false);

        return new RoundPanelParts(patterns, closePatterns, pause, resume, pauseHome, win, winHome, winAgain, lose, loseHome, loseAgain);
    }
}
