/*
 * Drives the game through fixed scripts whose dumps can be compared between two builds. The
 * program picks runs from the table by name, and each run opens its own Session, which is disposed
 * when its method ends. The steps are presses, drags, keys and waits, with Autoplay playing the
 * rounds and a few helpers covering the ways between menu and round. A script relies on the state
 * its earlier steps left, so changing a wait or a press can shift everything after it.
 */
using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.SceneDump;

/// <summary>The scripted runs: the gallery, the menu with its panels, rounds of every kind to their end and beyond.</summary>
internal static class Scenarios
{
    /// <summary>
    /// The filter matches any part of a name, so "classic" runs both classic and classic-automatic,
    /// and "start" runs both starts. Each name is repeated in its method's Session call, so a
    /// rename has to be made in both places.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<string> Run)> All =
    [
        ("gallery", Gallery),
        ("first-start", FirstStart),
        ("second-start", SecondStart),
        ("menu-entries", MenuEntries),
        ("island-4-cards", IslandFourCards),
        ("island-1-card-level-29", IslandLastLevel),
        ("penalties-and-keys", PenaltiesAndKeys),
        ("classic", Classic),
        ("classic-automatic", ClassicAutomatic),
    ];

    private static void Gallery(string outDir)
    {
        using var s = new Session(outDir, "gallery", SceneNumbers.Gallery, 75);
        s.Advance(2);
        s.Click("Play");
        s.Click("Play");
        s.Click("Disabled");
        s.Advance(4);
    }

    /// <summary>A new player's first start, the rating dialog, every panel of the menu, and a free round through the loading screen.</summary>
    private static void FirstStart(string outDir)
    {
        // No save is prepared here, unlike in SecondStart, and that is what makes this a first
        // start with the rating dialog.
        using var s = new Session(outDir, "first-start", SceneNumbers.StartUp, 75);
        s.RunUntil("the menu", () => s.World.Scenes.CurrentIndex == SceneNumbers.Menu, 15);
        s.Advance(1.5);
        s.Click(RatingDialogBuilder.StarName(4));
        s.Click(RatingDialogBuilder.RateName);
        s.Advance(3);
        MenuTour(s);
        s.Click(MenuButtonsBuilder.FreePlayName);
        s.Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        IntoTheRound(s);
        // While the ball manager does not exist the comparison with null is false, so the wait
        // goes on through the loading of the round as well as up to the first ball.
        s.RunUntil("the first call", () => s.World.Services.TryGet<BingoBallsManager>()?.ballNumber > 0, 15);
        s.Advance(1);
        s.Click(HudBuilder.PauseName);
        s.Advance(2);
        s.Click("ResumeButton");
        // The result is not used: the script goes home in the same way whether the player wins,
        // loses or runs out of its 200 seconds.
        Autoplay.Round(s, 200);
        s.Advance(4);
        Home(s);
        s.Advance(3);
        s.Click(WheelPanelBuilder.SpinName);
        s.Advance(6);
    }

    /// <summary>From a round that is over, through its advert, home to the menu, and past the menu's own advert.</summary>
    private static void Home(Session s)
    {
        s.CloseAdverts();
        // The two names cover a won and a lost round, so callers need not pass on how the round
        // ended.
        s.Click("WinHome");
        s.Click("LoseHome");
        s.RunUntil("the menu", () => s.World.Scenes.CurrentIndex == SceneNumbers.Menu, 2);
        s.Advance(0.5);
        s.CloseAdverts();
    }

    /// <summary>Through the loading screen into the round, and past its advert.</summary>
    private static void IntoTheRound(Session s)
    {
        s.RunUntil("the round", () => s.World.Scenes.CurrentIndex == SceneNumbers.Game, 6);
        s.CloseAdverts();
    }

    /// <summary>
    /// Opens the menu's panels one after another, starting from a menu with nothing open. Each
    /// panel is closed before the next is opened, some by their close button and some by Esc, so
    /// that both ways out are covered. The caller goes on to start a free round, so the last panel
    /// must be closed here too.
    /// </summary>
    private static void MenuTour(Session s)
    {
        s.Click(MenuButtonsBuilder.FreePlayName);
        s.Advance(0.5);
        // Two steps up and one down exercise both buttons of the counter.
        s.Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.FreeName + EntryPanelBuilder.MinusSuffix);
        s.Advance(0.3);
        s.Click(EntryPanelBuilder.FreeName + MenuPanel.CloseSuffix);
        s.Advance(0.5);
        s.Click(MenuButtonsBuilder.ChallengesName);
        s.Advance(1);
        s.Press(Key.Escape);
        s.Advance(0.5);
        s.Click(MenuButtonsBuilder.IslandsName);
        s.Advance(1.5);
        s.Click(EntryPanelBuilder.IslandName + MenuPanel.CloseSuffix);
        // Drags 300 units to the left at a constant height, so the movement is purely sideways.
        s.Drag(new Vector2(1000f, 405f), new Vector2(700f, 405f), 20);
        s.Advance(0.6);
        s.Click(MenuButtonsBuilder.ClassicName);
        s.Advance(0.5);
        s.Press(Key.Escape);
        s.Click(MenuButtonsBuilder.TreasureName);
        s.Click(OfferPanelsBuilder.TreasureOpenName);
        s.Advance(3);
        s.Click(MenuButtonsBuilder.GiftName);
        s.Click(OfferPanelsBuilder.GiftWatchName);
        s.Advance(6);
        s.Press(Key.Escape);
        s.Advance(0.5);
        s.Click(MenuHudBuilder.SettingsName);
        s.Advance(0.5);
        var music = s.World.Find(SettingsPanelBuilder.MusicSliderName);
        if (music != null)
        {
            // Presses the slider 30 percent of the way along: with a left edge at 400 and a width
            // of 200 that is x = 460. The position comes from the slider's own rectangle, so it
            // follows a change of layout.
            s.ClickAt(new Vector2(music.WorldRect.X + (music.WorldRect.Width * 0.3f), music.WorldRect.Center.Y));
        }
        // Pressed twice so that the switch is turned over and back, and the round played after the
        // tour does not start with it changed.
        s.Click(SettingsPanelBuilder.AutoPlayName);
        s.Click(SettingsPanelBuilder.AutoPlayName);
        s.Click(SettingsPanelBuilder.Name + MenuPanel.CloseSuffix);
        s.Click(MenuButtonsBuilder.ShopName);
        s.Advance(0.5);
        s.Click(ShopPanelBuilder.SmallPackName);
        s.Advance(3);
        s.Click(MenuButtonsBuilder.ShopName);
        s.Click(BackgroundBrowserBuilder.NextName);
        s.Click(BackgroundBrowserBuilder.NextName);
        s.Click(BackgroundBrowserBuilder.ActionName);
        s.Advance(1);
        s.Click(BackgroundBrowserBuilder.ActionName);
        s.Click(BackgroundBrowserBuilder.PreviousName);
        s.Advance(0.5);
        s.Click(ShopPanelBuilder.Name + MenuPanel.CloseSuffix);
        s.Click(AvatarPanelBuilder.HeadName + "Button");
        s.Advance(1);
        s.Click(AvatarPanelBuilder.AvatarListName + "Forward");
        s.Click(AvatarPanelBuilder.TrophyListName + "Forward");
        s.Advance(1);
        // The list is looked up only after its panel has been opened and moved forward. The third
        // entry is pressed, hence the test for more than two children; with fewer, the step is
        // left out.
        var avatars = s.World.Find(AvatarPanelBuilder.AvatarListName + "Content");
        if (avatars != null && avatars.Children.Count > 2)
        {
            s.Click(avatars.Children[2]);
        }
        s.Drag(new Vector2(500f, 404f + 15f), new Vector2(300f, 404f + 15f), 15);
        s.Advance(1.5);
        s.Press(Key.Escape);
        s.Advance(1);
    }

    /// <summary>A later start with its coins and advert, then a challenge round and an island round entered from the menu, and a refusal.</summary>
    private static void SecondStart(string outDir)
    {
        // The save is filled before the game starts: first the values of a new player, then the
        // review mark on top, so that the mark written here has the last word.
        using var s = new Session(outDir, "second-start", SceneNumbers.StartUp, 11, store =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Review, 1);
        });
        s.RunUntil("the menu", () => s.World.Scenes.CurrentIndex == SceneNumbers.Menu, 15);
        // Leaves time for the advert to come up over the menu before its close button is pressed.
        s.Advance(4);
        s.Click("InterstitialClose");
        s.Advance(1);
    }

    /// <summary>
    /// Enters a challenge round and then an island round through their panels, starting straight at
    /// the menu with a prepared level and ticket count. Both rounds are played with no delay on
    /// taps or claims, which gets them over sooner.
    /// </summary>
    private static void MenuEntries(string outDir)
    {
        using var s = new Session(outDir, "menu-entries", SceneNumbers.Menu, 21, store =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Level, 9);
            store.WriteInt(SaveKeys.Ticket, 17);
        });
        s.Advance(5);
        s.Click(MenuButtonsBuilder.ChallengesName);
        s.Click(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlaySuffix);
        IntoTheRound(s);
        Autoplay.Round(s, 300, 0, 0);
        s.Advance(3);
        Home(s);
        s.Advance(3);
        s.Click(WheelPanelBuilder.CollectName);
        s.Advance(4);
        s.CloseAdverts();
        s.Click(MenuButtonsBuilder.IslandsName);
        s.Advance(1);
        s.Click(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlusSuffix);
        s.Click(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlusSuffix);
        // This press is meant to be refused: the next steps still use the same panel, take one off
        // the count and press play again. If the first press were accepted, the script would leave
        // the menu too early.
        s.Click(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlaySuffix);
        s.Advance(2);
        s.Click(EntryPanelBuilder.IslandName + EntryPanelBuilder.MinusSuffix);
        s.Click(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlaySuffix);
        IntoTheRound(s);
        Autoplay.Round(s, 300, 0, 0);
        s.Advance(3);
        Home(s);
        s.Advance(4);
    }

    /// <summary>Four cards, the patterns panel, a pause by Esc and the keys, to the win; then play again and home.</summary>
    private static void IslandFourCards(string outDir)
    {
        // Starts directly in the round scene, so the card count of 4 and level 0 must be in the
        // save before the session begins.
        using var s = new Session(outDir, "island-4-cards", SceneNumbers.Game, 75, store => QuickRound.Prepare(store, 4, 0));
        s.Advance(1);
        s.Click(HudBuilder.PatternsName);
        s.Advance(1.5);
        s.Click(PatternsPanelBuilder.CloseName);
        // Cue times count from the start of this call, not of the run. The patterns panel is open
        // from 20 to 23 seconds and the pause lasts from 30 to 32, while the player goes on being
        // called. A cue whose time comes after the round is over is not carried out.
        Autoplay.Round(s, 300, 0.8, 0.5,
            (20, p => p.Click(HudBuilder.PatternsName)),
            (23, p => p.Click(PatternsPanelBuilder.CloseName)),
            (30, p => p.Press(Key.Escape)),
            (32, p => p.Press(Key.Escape)),
            (40, p => p.Press(Key.Right)),
            (40.2, p => p.Press(Key.Down)),
            (40.4, p => p.Press(Key.Tab)),
            (40.6, p => p.Press(Key.Left)),
            (41, p => p.Press(Key.Space)));
        s.Advance(6);
        // Only the winner's button is pressed, so the script counts on this round being won.
        s.Click("WinPlayAgain");
        IntoTheRound(s);
        // Stops after 20 seconds with the round normally still on, so that leaving through the
        // pause panel is covered as well.
        Autoplay.Round(s, 20);
        s.Click(HudBuilder.PauseName);
        s.Advance(0.5);
        s.Click("PauseHome");
        s.Advance(0.5);
        s.CloseAdverts();
        s.Advance(2.5);
        s.Click(WheelPanelBuilder.SpinName);
        s.Advance(6);
    }

    /// <summary>One card at the last level, lost by the clock, then play again and home.</summary>
    private static void IslandLastLevel(string outDir)
    {
        using var s = new Session(outDir, "island-1-card-level-29", SceneNumbers.Game, 75, store => QuickRound.Prepare(store, 1, 29));
        Autoplay.Round(s, 300, 0, 0);
        s.Advance(3);
        s.CloseAdverts();
        // Only the loser's button is pressed, so the script counts on the clock beating the player
        // at this level.
        s.Click("LosePlayAgain");
        IntoTheRound(s);
        // Nobody plays these ten seconds; the second round is only left running and then abandoned
        // from the pause panel.
        s.Advance(10);
        s.Click(HudBuilder.PauseName);
        s.Advance(0.5);
        s.Click("PauseHome");
        s.Advance(0.5);
        s.CloseAdverts();
        s.Advance(3);
    }

    /// <summary>Taps that cost time for each reason, empty claims, and play by keys over two cards, until the clock runs out.</summary>
    private static void PenaltiesAndKeys(string outDir)
    {
        using var s = new Session(outDir, "penalties-and-keys", SceneNumbers.Game, 14, store => QuickRound.Prepare(store, 2, 14));
        // The wait is kept short so that the taps and the claim below come before the first ball
        // is called.
        s.Advance(0.1);
        s.Click(CardBuilder.CellName(0, 0));
        s.Advance(0.5);
        // Index 12 is the middle of the 25 cells, two full lines of five and two more, whether
        // they are counted by rows or by columns.
        s.Click(CardBuilder.CellName(1, 12));
        s.Click(CardBuilder.BingoButtonName(0));
        // Six steps are more than the five columns of a card, so the selection has to go past a
        // card's edge wherever it starts.
        for (var i = 0; i < 6; i++)
        {
            s.Press(Key.Right);
        }
        s.Press(Key.Down);
        s.Press(Key.Space);
        s.Press(Key.Enter);
        s.RunUntil("the first call", () => s.World.Services.TryGet<BingoBallsManager>()?.ballNumber != 0, 15);
        // A missing GameEvent gives null, which is not equal to false, so the loop also ends when
        // the round scene is gone. Otherwise it stops with the round or after 50 turns.
        for (var k = 0; k < 50 && s.World.Services.TryGet<GameEvent>()?.StopPlaying == false; k++)
        {
            s.Advance(2.5);
            // Alternates between the two cards and jumps seven cells a turn: card 0 cell 0, card 1
            // cell 7, card 0 cell 14, card 1 cell 21, card 0 cell 3. As 7 and 25 share no factor,
            // 50 turns reach all 25 cells on both cards without a repeat.
            s.Click(CardBuilder.CellName(k % 2, (k * 7) % 25));
            s.Press(k % 3 == 0 ? Key.Tab : Key.Up);
            s.Press(Key.Space);
            if (k % 4 == 0)
            {
                s.Press(Key.Enter);
            }
            // Pauses once, early in the loop, and closes the pause again before the next tap.
            if (k == 5)
            {
                s.Press(Key.Escape);
                s.Advance(1);
                s.Press(Key.Escape);
            }
        }
        s.Advance(3);
        s.CloseAdverts();
        s.Click("LoseHome");
        s.Advance(1);
        s.CloseAdverts();
    }

    /// <summary>
    /// Plays one classic round from the round scene, with a tap and a check pressed by hand before
    /// the player takes over. The end is left through both the winner's and the loser's button, so
    /// the script does not depend on the result.
    /// </summary>
    private static void Classic(string outDir)
    {
        using var s = new Session(outDir, "classic", SceneNumbers.Game, 11, QuickRound.PrepareClassic);
        s.Advance(1);
        s.Click(ClassicCardBuilder.CellName(0));
        s.Click(ClassicCardBuilder.CheckName);
        Autoplay.Round(s, 300, 0.8, 0.5,
            (30, p => p.Press(Key.Escape)),
            (32, p => p.Press(Key.Escape)),
            (40, p => p.Press(Key.Space)));
        s.Advance(6);
        s.CloseAdverts();
        s.Click("WinHome");
        s.Click("LoseHome");
        s.Advance(2);
        s.CloseAdverts();
    }

    private static void ClassicAutomatic(string outDir)
    {
        using var s = new Session(outDir, "classic-automatic", SceneNumbers.Game, 11, store =>
        {
            QuickRound.PrepareClassic(store);
            // Written after the classic values, so that automatic play stays on whatever they
            // contain.
            store.WriteInt(SaveKeys.Automatic, 1);
        });
        // The careful player runs beside the automatic play, and its loop is also what moves the
        // frames on until the round is over.
        Autoplay.Round(s, 300);
        s.Advance(6);
        s.Click("WinPlayAgain");
        // Adverts are closed between the two buttons so that one lying over the loser's panel does
        // not block the second press.
        s.CloseAdverts();
        s.Click("LosePlayAgain");
        IntoTheRound(s);
        // No player is called here, so for these 20 seconds the cards are left to the automatic
        // play alone.
        s.Advance(20);
        s.Click(HudBuilder.PauseName);
        s.Advance(0.5);
        s.Click("PauseHome");
        s.Advance(0.5);
        s.CloseAdverts();
        s.Advance(2);
    }
}
