/*
 * Builds the pause, win and lose panels of a round and returns them, with the buttons the scene
 * binds, in one RoundPanelParts. Build makes each panel through ModalPanelBuilder, fills the box
 * it gets back at fixed coordinates, and registers the panel with Overlay, which is told what
 * Escape does there. The amounts, the reason for a loss and its cost start as empty labels; they
 * are handed to the WinSummary and LoseReason components on the panels. The patterns panel and its
 * close button are made by the caller and only passed through.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The pause, win and lose panels: a shade over the round and a panel that pops up in its middle; each holds the round while it is up.</summary>
public static class RoundPanelsBuilder
{
    public const string PauseName = "PausePanel";
    public const string WinName = "WinPanel";
    public const string LoseName = "LosePanel";
    public const string LoseCostName = "LoseCost";

    private static readonly Vector2 buttonSize = new(200f, 60f);

    /// <summary>The round's keys and a pad's buttons, as the pause panel lists them.</summary>
    private static readonly (string Key, string Use)[] keys =
    [
        ("Arrows · D-pad", "move the cursor, card to card"),
        ("Tab · RB, LB", "the next card, the one before"),
        ("Space · A", "mark the cell under the cursor"),
        ("Enter · X", "BINGO! on the cursor's card"),
        ("Esc · Start", "pause and resume"),
        ("P · Back", "the round's patterns"),
    ];

    /// <summary>
    /// Ends the name of each prize's amount label: "Coins" gives "CoinsWon", beside "CoinsTile",
    /// "CoinsIcon" and "CoinsCaption".
    /// </summary>
    public const string PrizeSuffix = "Won";

    public static RoundPanelParts Build(World world, GameObject parent, GameObject patterns, Button closePatterns)
    {
        // Positions inside a box are centres measured from its corner, so x 280 is the middle of
        // this 560 wide box. A change of box size means moving its contents too.
        var (pause, pauseBox) = ModalPanelBuilder.Build(world, parent, PauseName, "PAUSED", new Vector2(560f, 500f));
        UiKit.Text(world, "Note", pauseBox, "The balls wait for you. The clock does not!", 20f, Palette.PanelNote,
            new Vector2(480f, 28f), new Vector2(280f, 110f), FontKind.Ui);
        for (var i = 0; i < keys.Length; i++)
        {
            // Rows are 36 apart and tiles 32 high, which leaves gaps of 4. The sixth row is
            // centred at 326 and its tile ends at 342, above the how-to-play button's top edge at
            // 356; a seventh would run into that button.
            var y = 146f + (i * 36f);
            UiKit.Box(world, "Key" + i, pauseBox, Palette.PanelTile, 10f, new Vector2(164f, 32f), new Vector2(128f, y));
            UiKit.Text(world, "KeyName" + i, pauseBox, keys[i].Key, 17f, Palette.PanelInk, new Vector2(156f, 28f), new Vector2(128f, y));
            UiKit.Text(world, "KeyUse" + i, pauseBox, keys[i].Use, 17f, Palette.PanelNote, new Vector2(300f, 28f), new Vector2(376f, y),
                FontKind.Ui, TextAlign.Left);
        }
        var howToPlay = HowToPlayBuilder.OpenButton(world, pauseBox, new Vector2(180f, 32f), new Vector2(280f, 372f));
        // After RESUME and HOME in the keys' order, so the panel still opens on RESUME.
        FocusOrder.Set(howToPlay.gameObject, 1);
        var resume = UiKit.Button(world, "ResumeButton", pauseBox, "ui/button_green", "RESUME", buttonSize, new Vector2(165f, 440f));
        var pauseHome = UiKit.Button(world, "PauseHome", pauseBox, "ui/button_blue", "HOME", buttonSize, new Vector2(395f, 440f));
        // Escape goes through the RESUME button's own click, so it does whatever the scene binds
        // to that button. The button therefore has to exist before this call.
        Overlay.Add(pause, modal: true, OverlayEscape.Call, resume.Click);
        pause.SetActive(false);

        var (win, winBox) = ModalPanelBuilder.Build(world, parent, WinName, "BINGO! YOU WIN", new Vector2(600f, 440f));
        var summary = win.AddComponent<WinSummary>();
        summary.coins = Prize(world, winBox, "Coins", "trophy/coin", Palette.Gold, 130f);
        summary.tickets = Prize(world, winBox, "Tickets", "ui/icon_ticket", Palette.Pink, 300f);
        summary.level = Prize(world, winBox, "Level", "ui/icon_islands", Palette.Blue, 470f);
        // Prize returns only the amount label, so the caption is found by the names Prize gave its
        // objects. If those names change, the lookup yields null without an error.
        summary.levelCaption = winBox.FindChild("LevelTile")?.FindChild("LevelCaption")?.GetComponent<Label>();
        var display = WinConditionBuilder.Build(world, winBox);
        // The display comes back without a position. With the anchor at zero, its place counts
        // from the box's corner like the other parts; 130 high around y 245, it fills 180 to 310,
        // between the tiles and the buttons.
        display.Anchor = Vector2.Zero;
        display.LocalPosition = new Vector3(300f, 245f, 0f);
        var winHome = UiKit.Button(world, "WinHome", winBox, "ui/button_blue", "HOME", buttonSize, new Vector2(180f, 370f));
        var winAgain = UiKit.Button(world, "WinPlayAgain", winBox, "ui/button_pink", "PLAY AGAIN", buttonSize, new Vector2(420f, 370f));
        // A round that is over waits for its buttons: Esc does nothing there.
        Overlay.Add(win, modal: true, OverlayEscape.Nothing);

        var (lose, loseBox) = ModalPanelBuilder.Build(world, parent, LoseName, "ROUND OVER", new Vector2(560f, 400f));
        var picture = UiKit.Picture(world, "Why", loseBox, "ui/icon_clock", new Vector2(72f, 72f), new Vector2(280f, 126f));
        var reason = UiKit.Text(world, "Reason", loseBox, "", 30f, Palette.PanelInk, new Vector2(500f, 40f), new Vector2(280f, 188f));
        // What cost the round the most, from its own record.
        var cost = UiKit.Text(world, LoseCostName, loseBox, "", 21f, Palette.Red, new Vector2(500f, 30f), new Vector2(280f, 226f), FontKind.Ui);
        UiKit.Text(world, "Note", loseBox, "The coins of this round are not kept.", 18f, Palette.PanelNote,
            new Vector2(460f, 26f), new Vector2(280f, 260f), FontKind.Ui);
        // LoseReason holds both pictures, clock and balls, so either can be shown in the one
        // image, which starts as the clock.
        var why = lose.AddComponent<LoseReason>();
        why.reason = reason;
        why.cost = cost;
        why.picture = picture;
        why.clockPicture = world.Assets.LoadSprite("ui/icon_clock");
        why.ballsPicture = world.Assets.LoadSprite("balls/b3");
        why.clockTint = Palette.PanelNote;
        var loseHome = UiKit.Button(world, "LoseHome", loseBox, "ui/button_blue", "HOME", buttonSize, new Vector2(165f, 330f));
        var loseAgain = UiKit.Button(world, "LosePlayAgain", loseBox, "ui/button_pink", "PLAY AGAIN", buttonSize, new Vector2(395f, 330f));
        Overlay.Add(lose, modal: true, OverlayEscape.Nothing);
        lose.SetActive(false);

        // The arguments go by position and many share a type, so two swapped buttons would still
        // compile and be bound to each other's action.
        return new RoundPanelParts(patterns, closePatterns, pause, resume, pauseHome, howToPlay, win, winHome, winAgain, lose, loseHome, loseAgain);
    }

    /// <summary>One prize of the win: a tile with its picture, the amount won and what it is.</summary>
    private static Label Prize(World world, GameObject box, string name, string sprite, Color accent, float x)
    {
        var tile = UiKit.Box(world, name + "Tile", box, Palette.PanelTile, 18f, new Vector2(150f, 100f), new Vector2(x, 130f)).gameObject;
        // The coin keeps its own gold; the white glyphs take the prize's colour.
        var icon = UiKit.Picture(world, name + "Icon", tile, sprite, new Vector2(40f, 40f), new Vector2(75f, 28f));
        // The coin is recognised by its sprite path: the one given for the coins tile must equal
        // CoinTemplate.Picture, or the coin is tinted with the accent.
        icon.Color = sprite == CoinTemplate.Picture ? Color.White : accent;
        var amount = UiKit.Text(world, name + PrizeSuffix, tile, "", 26f, Palette.PanelInk, new Vector2(140f, 34f), new Vector2(75f, 64f));
        // The object name doubles as the visible caption, "Tickets" becoming "TICKETS"; the
        // invariant culture keeps the capitals the same under every system language.
        UiKit.Text(world, name + "Caption", tile, name.ToUpperInvariant(), 14f, accent, new Vector2(140f, 18f), new Vector2(75f, 90f), FontKind.Ui);
        return amount;
    }
}
