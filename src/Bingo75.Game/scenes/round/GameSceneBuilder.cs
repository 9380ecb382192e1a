using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The game scene: one bingo round. From back to front: background; the side panel with the clock,
/// coins, rail and called balls; up to four cards; the rival board; the pre-round countdown; the
/// patterns panel, the banner, the flying coins and the clock's pop-up; the pause, win and lose panels.
/// A round of the classic game holds the classic card instead of the cards, the countdown and the ball
/// caller.
/// </summary>
public static partial class GameSceneBuilder
{
    public const string ControllerName = "GameEvent";

    /// <summary>Seconds between two calls: a careful player on four cards usually clears the first island level, one card rarely the last.</summary>
    public const float SpawnRate = 2.5f;

    public static void Build(World world)
    {
        AudioManagerBuilder.Build(world);
        var root = world.CreateObject("GameScene");
        root.Stretch = true;
        BackgroundBuilder.Build(world, root);

        var store = world.Services.Get<SaveStore>();
        var classic = store.ReadInt(SaveKeys.Classic) != 0;
        var side = HudBuilder.BuildSide(world, root);
        var hud = HudBuilder.Build(world, side, store.ReadInt(SaveKeys.Time));
        RailBuilder.Build(world, side, new Vector2(154f, 126f), new Vector2(12f, 184f), classic ? ClassicRoundBuilder.RailCount : RailBuilder.Places);
        const float areaLeft = HudBuilder.Width + 10f;
        const float areaRight = RivalBoardBuilder.Left - 10f;
        var cards = classic
            ? ClassicRoundBuilder.Build(world, root)
            : CardBuilder.BuildAll(world, root, new Vector2(areaRight - areaLeft, 704f), new Vector2((areaLeft + areaRight) / 2f, 360f));
        RivalBoardBuilder.Build(world, root);

        var preRound = classic ? null : PreRoundPanelBuilder.Build(world, root);
        var (patterns, closePatterns) = PatternsPanelBuilder.Build(world, root);
        BannerBuilder.Build(world, root);
        var coinSpawn = UiKit.Node(world, "gold_spawn", root, Vector2.Zero, new Vector2(640f, 360f));
        var popupText = HudBuilder.BuildTimePopup(world, root);
        var panels = RoundPanelsBuilder.Build(world, root, patterns, closePatterns);
        WinPartyBuilder.Build(world, panels.Win);

        var controller = world.CreateObject(ControllerName, root);
        var caller = classic ? null : controller.AddComponent<BingoBallsManager>();
        caller?.spawnRate = SpawnRate;
        var round = controller.AddComponent<GameEvent>();
        round.patern = PatternIconTemplate.Create();
        round.timer = hud.Timer;
        round.gold_score = hud.Coins;
        round.parent = hud.WonPatterns;
        round.timerAnimation = popupText.gameObject.Parent;
        round.timeranimation_text = popupText;
        round.positive = Palette.Green;
        round.negative = Palette.Red;
        round.winingPanel = panels.Win;
        round.pause_panel = panels.Pause;
        round.lose_panel = panels.Lose;
        round.patternstowin = patterns;
        round.ticket = cards;
        round.golds = CoinTemplate.Create();
        round.gold_spawn = coinSpawn;

        Bind(round, caller, hud, panels);
        var keys = controller.AddComponent<RoundShortcuts>();
        // Off until the countdown ends, when the shortcuts turn it on: a click in the scene's first frame
        // is handled before their first step, and a caller paused before the start loses the round.
        hud.PauseButton.Interactable = false;
        keys.pauseButton = hud.PauseButton;
        keys.preRound = preRound;
        keys.cards = cards;
        if (classic)
        {
            ClassicRoundBuilder.Finish(controller, cards[0], panels);
        }
    }
}
