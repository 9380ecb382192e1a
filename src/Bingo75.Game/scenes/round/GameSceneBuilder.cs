using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The game scene: one bingo round. From back to front: background; the side panel with the clock,
/// coins, rail and called balls; up to four cards; the rival board; the pre-round countdown; the
/// patterns panel, the banner, the flying coins, the penalty note and the clock's pop-up; the pause,
/// win and lose panels. The round's kind of card brings its own cards, countdown and caller
/// (<see cref="IRoundCards"/>): the classic game holds the classic card and neither of the others.
/// </summary>
public static partial class GameSceneBuilder
{
    public const string ControllerName = "GameEvent";

    public const string RivalStripName = "RivalStrip";

    public static void Build(World world)
    {
        var root = world.CreateObject("GameScene");
        root.Stretch = true;
        var store = world.Services.Get<SaveStore>();
        var setup = RoundSetup.Read(store, world.Log);
        IRoundCards kind = setup.Kind == CardKind.Classic ? ClassicRoundBuilder.Cards : BingoCardsBuilder.Cards;
        BackgroundBuilder.Build(world, root, setup.Background);

        var side = HudBuilder.BuildSide(world, root);
        var hud = HudBuilder.Build(world, side, store.ReadInt(SaveKeys.Time));
        RailBuilder.Build(world, side, new Vector2(154f, 130f), new Vector2(6f, 190f), kind.RailPlaces);
        UiKit.Node(world, RivalStripName, root, new Vector2(RoundMeasures.RivalStripWidth, 704f), new Vector2(1280f - 6f - (RoundMeasures.RivalStripWidth / 2f), 360f));

        var controller = world.CreateObject(ControllerName, root);
        controller.AddComponent<CallFeed>();
        var cards = kind.Build(world, root, controller, setup);
        RivalBoardBuilder.Build(world, root);

        var preRound = kind.PreRound(world, root, setup);
        var (patterns, closePatterns) = PatternsPanelBuilder.Build(world, root);
        BannerBuilder.Build(world, root);
        // Coins rise from the round's bingos in the side panel to the coin total, clear of every button.
        var coinSpawn = UiKit.Node(world, "gold_spawn", root, Vector2.Zero, HudBuilder.SideOrigin + HudBuilder.WonCentre);
        PenaltyNoteBuilder.Build(world, root);
        var popupText = HudBuilder.BuildTimePopup(world, root);
        var panels = RoundPanelsBuilder.Build(world, root, patterns, closePatterns);
        WinPartyBuilder.Build(world, panels.Win);

        var caller = kind.Caller(controller);
        var round = controller.AddComponent<GameEvent>();
        round.setup = setup;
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
        keys.resumeButton = panels.Resume;
        keys.patternsButton = hud.PatternsButton;
        keys.closePatterns = closePatterns;
        kind.Finish(controller, cards, panels);
    }
}
