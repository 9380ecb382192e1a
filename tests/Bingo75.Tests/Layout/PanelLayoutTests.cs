/*
 * Brings the running game to a named screen, then judges the rectangles it draws. A Screen holds
 * two deferred steps, one that starts a game and one that plays it as far as the panel; the theory
 * runs them in that order, lets a second pass and hands the world to Check. Check takes the open
 * overlays and the objects a screen names itself, gathers their buttons and titles, and returns a
 * sentence for what is covered or off its panel's face. The test passes when there are none. Some
 * steps use the static MenuManager.menuManager and adsmanager.instance, so they must run after
 * Start.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Game.Services;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Round;
using Bingo75.Tests.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Layout;

/// <summary>
/// Every panel as the player sees it, at the smallest window, the game's own size and a large one: no
/// button is covered by anything but a modal panel opened above it, no message covers a title, and a
/// panel's buttons and title lie on its face.
/// </summary>
public sealed class PanelLayoutTests
{
    /// <summary>A screen to look at: how to reach it, and the parts of it whose buttons and titles must stay in sight.</summary>
    /// <param name="TitlesOnly">Only the titles count: a card's column letters, which the note of a slip on its cells may not hide.</param>
    private sealed record Screen(Func<GameHarness> Start, Action<GameHarness> Reach, Func<GameHarness, IEnumerable<GameObject>>? Panels = null,
        bool TitlesOnly = false);

    /// <summary>
    /// Keyed by the name the test case shows. The entries hold delegates, so filling the dictionary
    /// starts no game; that happens when the test calls Start.
    /// </summary>
    private static readonly Dictionary<string, Screen> screens = new()
    {
        ["free play"] = Menu(h => h.Press(MenuButtonsBuilder.FreePlayName)),
        ["challenges"] = Menu(h => h.Press(MenuButtonsBuilder.ChallengesName)),
        ["islands"] = Menu(h => h.Press(MenuButtonsBuilder.IslandsName)),
        ["an island's name"] = Menu(h =>
        {
            h.Press(MenuButtonsBuilder.IslandsName);
            h.Host.Advance(1);
            h.Press(IslandMapBuilder.IslandName(0));
        }),
        ["classic"] = Menu(h => MenuManager.menuManager!.Classic()),
        ["treasure"] = Menu(h => h.Press(MenuButtonsBuilder.TreasureName)),
        ["the treasure's coins"] = Menu(h =>
        {
            h.Press(MenuButtonsBuilder.TreasureName);
            h.Press(OfferPanelsBuilder.TreasureOpenName);
        }),
        ["gift"] = Menu(h => h.Press(MenuButtonsBuilder.GiftName)),
        ["gift with no video"] = Menu(h =>
        {
            h.Press(MenuButtonsBuilder.GiftName);
            // LaterMenu has already loaded this menu's adverts, so the answer for a missing video
            // is called for directly.
            MenuManager.menuManager!.REwardNotREAdy();
        }),
        ["gift waiting for its video"] = new(() => LaterMenu(new HouseAdOptions()), h =>
        {
            // The default advert options are in force here in place of Uncapped. The panel is
            // checked on its second opening, after the watch button was pressed and ten seconds
            // went by.
            h.Press(MenuButtonsBuilder.GiftName);
            h.Press(OfferPanelsBuilder.GiftWatchName);
            h.Host.Advance(10);
            h.Press(MenuButtonsBuilder.GiftName);
        }),
        ["settings"] = Menu(h => h.Press(MenuHudBuilder.SettingsName)),
        ["statistics with no rounds"] = Menu(h => h.Press(StatisticsPanelBuilder.ButtonName)),
        ["statistics"] = new(() => LaterMenu(HouseAdOptions.Uncapped, then: store =>
        {
            // These writes go into the save before the menu starts, after LaterMenu's own.
            foreach (var round in Save.HistoryRows.TenRounds)
            {
                store.AppendRound(round);
            }
        }), h => h.Press(StatisticsPanelBuilder.ButtonName)),
        ["shop"] = Menu(h => h.Press(MenuButtonsBuilder.ShopName)),
        ["a ticket pack bought"] = Menu(h =>
        {
            h.Press(MenuButtonsBuilder.ShopName);
            h.Press(ShopPanelBuilder.SmallPackName);
        }),
        ["shop short of coins"] = Menu(h =>
        {
            // Lowered in the running game's save, with the menu already built, so the purchase has
            // to be judged on the balance stored at that moment.
            h.Store.WriteInt(SaveKeys.Coin, 10);
            h.Press(MenuButtonsBuilder.ShopName);
            h.Press(ShopPanelBuilder.SmallPackName);
        }),
        ["an entry short of tickets"] = Menu(h =>
        {
            h.Store.WriteInt(SaveKeys.Ticket, 0);
            h.Press(MenuButtonsBuilder.FreePlayName);
            h.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        }),
        ["avatars"] = Menu(h => h.Press(AvatarPanelBuilder.HeadName + "Button")),
        ["avatars short of coins"] = Menu(h =>
        {
            h.Store.WriteInt(SaveKeys.Coin, 10);
            BuyAvatar(h);
        }),
        ["every avatar owned"] = Menu(h =>
        {
            // With the whole collection owned the row still ends in a buy button, which BuyAvatar
            // looks for; pressing it brings up the notice that all are owned.
            h.Store.WriteInt(SaveKeys.Avatar, AvatarShop.Avatars);
            BuyAvatar(h);
        }),
        ["prize wheel"] = new(() => LaterMenu(HouseAdOptions.Uncapped, gift: true), h => h.Host.Advance(MenuManager.WheelDelay + 0.1)),
        ["prize wheel spinning"] = new(() => LaterMenu(HouseAdOptions.Uncapped, gift: true), h =>
        {
            // The wheel opens by itself once its delay is over, because the save was prepared with
            // a gift; the extra tenth carries the clock past that moment.
            h.Host.Advance(MenuManager.WheelDelay + 0.1);
            h.Press(WheelPanelBuilder.SpinName);
        }),
        ["interstitial"] = Menu(h =>
        {
            adsmanager.instance!.ShowInterstitial();
            h.Host.Advance(InterstitialView.CountdownSeconds + 0.1);
        }),
        ["rewarded video"] = Menu(h => adsmanager.instance!.ShowReward()),
        ["rating dialog"] = new(() => new GameHarness(SceneNumbers.StartUp), h =>
            Assert.True(h.Host.RunUntil(() => h.World.Find(RatingDialogBuilder.NotNowName) != null, 20))),
        ["pause"] = Round(h => h.Host.Click(HudBuilder.PauseName)),
        ["patterns"] = Round(h => h.Host.Click(HudBuilder.PatternsName)),
        ["win"] = Round(h =>
        {
            // Five cells with the same second index make a full line, which lets the claim win.
            // The seconds after the claim give the win panel time to come up.
            h.MarkAsCalled(h.Card(), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
            h.Claim();
            h.Host.Advance(5);
        }),
        ["lose"] = new(() => RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 3)), h =>
        {
            // The save gives this round a time of 3, so it ends with no further play. The limit of
            // 10 fails the test if the round does not stop.
            h.Started();
            Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));
        }),
        ["countdown before the round"] = new(() => RoundKit.Island(4), h => h.Host.Advance(2.5), h => [h.Host.Find(PreRoundPanelBuilder.Name)]),
        ["a slip on a top-row cell"] = new(() => RoundKit.Island(4), h =>
        {
            h.Started();
            // Card k is tapped in column k of its top row, so the four notes come up near four
            // different column letters.
            foreach (var slot in Enumerable.Range(0, 4))
            {
                h.Caller().b1 = 0;
                h.Tap(h.Card(slot), slot, 0);
            }
        }, h => Enumerable.Range(0, 4).Select(slot => h.Card(slot).gameObject), TitlesOnly: true),
        ["classic"] = new(() => ClassicKit.Classic(), h => h.ClassicDealt(), h => [h.Host.Find(ClassicGuideBuilder.Name), h.ClassicCard().gameObject]),
    };

    /// <summary>
    /// One test case for each key of the two dictionaries. As a property it is read after both are
    /// filled: static fields are set in the order they are written, and guidePages comes below.
    /// </summary>
    public static TheoryData<string> Screens => new(screens.Keys.Concat(guidePages.Keys));

    /// <summary>Each page of the how-to-play guide, as it opens before a first round.</summary>
    private static readonly Dictionary<string, Screen> guidePages = Enumerable.Range(0, 6).ToDictionary(
        page => $"the guide, page {page + 1}",
        page => new Screen(() => new GameHarness(SceneNumbers.Game, prepare: store =>
        {
            QuickRound.Prepare(store, 1, 0);
            // Deleted after Prepare, so the key is missing whatever Prepare wrote, and the guide
            // opens by itself.
            store.DeleteKey(SaveKeys.Guide);
        }), h =>
        {
            // The guide opens on page 0, so index k takes k presses: the case named "page 3"
            // presses twice.
            for (var i = 0; i < page; i++)
            {
                h.Host.Press(Engine.Input.Key.PageDown);
            }
            // Without this, a lost key press would leave another page to be checked under this
            // page's name.
            Assert.Equal(page, h.World.FindBehaviour<HowToPlayGuide>()!.Page);
        }));

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryPanelKeepsItsButtonsAndTitleInSightAndOnItsFace(string name)
    {
        // A name found in neither dictionary throws here, at the second lookup.
        var screen = screens.GetValueOrDefault(name) ?? guidePages[name];
        using var h = screen.Start();
        h.Host.Frame();
        screen.Reach(h);
        // Check reads positions at a single moment, so panels still moving as they open get a
        // second to come to rest.
        h.Host.Advance(1);
        // Asked for only now, since the named objects are looked up in the world and may not exist
        // before Reach.
        var panels = screen.Panels?.Invoke(h).ToList() ?? [];
        var found = Check(h.World, panels, screen.TitlesOnly);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    private static Screen Menu(Action<GameHarness> reach) => new(() => LaterMenu(HouseAdOptions.Uncapped), reach);

    private static Screen Round(Action<GameHarness> reach) => new(() => RoundKit.Island(1), h =>
    {
        h.Started();
        // The countdown's panel takes the clicks while it goes.
        h.Host.Advance(1);
        reach(h);
    });

    /// <summary>The menu on a start after the first, its adverts loaded and the banner up.</summary>
    private static GameHarness LaterMenu(HouseAdOptions ads, bool gift = false, Action<SaveStore>? then = null)
    {
        // The caller's writes run last and can override the two above them. A gift of 1 makes the
        // prize wheel open after its delay; 0 keeps it away from the other screens.
        var h = MenuKit.Menu(MenuKit.SetUp(store =>
        {
            store.WriteInt(SaveKeys.Review, 1);
            store.WriteInt(SaveKeys.Gift, gift ? 1 : 0);
            then?.Invoke(store);
        }), ads: ads);
        h.Loaded();
        // Shown once the adverts have loaded, so the banner counts among the things that may cover
        // a button.
        adsmanager.instance!.showBanner();
        return h;
    }

    private static void BuyAvatar(GameHarness h)
    {
        h.Press(AvatarPanelBuilder.HeadName + "Button");
        var list = h.Host.Find(AvatarPanelBuilder.AvatarListName).GetComponent<ScrollView>()!;
        // Relies on the list stopping at its end for a larger value. The frame that follows moves
        // the items, and the click needs that: an item outside the list's window takes no press.
        list.JumpTo(float.MaxValue);
        h.Host.Frame();
        var buy = h.Host.Find(AvatarPanelBuilder.AvatarListName + "Content").Children.Last(item => item.GetComponent<ButtonsID>()!.isBuy);
        h.Host.Click(buy);
    }

    /// <summary>Every covering and every part off its panel's face, at each window size.</summary>
    private static List<string> Check(World world, List<GameObject> named, bool titlesOnly)
    {
        // The game is not resized: one drawing list is read here, and Coverings judges it for each
        // window size.
        var drawn = ScreenLayout.Of(world);
        var open = world.Overlays.Open;
        var found = new List<string>();
        var panels = open.Select(overlay => overlay.gameObject).Concat(named).ToList();
        // A step that opened nothing would otherwise pass with nothing checked.
        Assert.NotEmpty(panels);
        foreach (var panel in panels)
        {
            // A named object that is no open overlay gets -1, so Skip(0) keeps the whole list and
            // any modal overlay may cover it. With A, B and C open, B gets 1 and only C can be
            // excused.
            var index = open.Select(overlay => overlay.gameObject).ToList().IndexOf(panel);
            var above = open.Skip(index + 1).Where(o => o.Modal).Select(o => o.gameObject).ToList();
            // With titlesOnly, whatever carries a Button is dropped; the titles and column letters
            // stay.
            var targets = Targets(panel).Where(target => !titlesOnly || target.GetComponent<Button>() == null).ToList();
            foreach (var window in ScreenLayout.Windows)
            {
                found.AddRange(ScreenLayout.Coverings(drawn, targets, node => above.Any(a => node == a || node.IsDescendantOf(a)), window)
                    .Select(c => $"{window.X}×{window.Y}: {c}"));
            }
            found.AddRange(TextsUnderButtons(drawn, panel));
            var face = Face(panel);
            // No panel picture means no edge to hold the parts to; the covering checks above have
            // still been made.
            if (face is not { } inside)
            {
                continue;
            }
            foreach (var target in targets)
            {
                if (ScreenLayout.Seen(drawn, target) is not { } seen)
                {
                    continue;
                }
                var rect = seen.Rect;
                // Half a unit of slack absorbs rounding: with a face starting at X 100, a part at
                // 99.6 passes and one at 99.4 is reported.
                if (rect.X < inside.X - 0.5f || rect.Y < inside.Y - 0.5f || rect.Right > inside.Right + 0.5f || rect.Bottom > inside.Bottom + 0.5f)
                {
                    found.Add($"{seen} is off its panel's face {inside.X:0},{inside.Y:0} {inside.Width:0}×{inside.Height:0}");
                }
            }
        }
        // An object that is both an open overlay and named by its screen is checked twice, which
        // would repeat its sentences.
        return found.Distinct().ToList();
    }

    /// <summary>A panel's words that one of its own buttons is drawn over: a button never hides what the panel says.</summary>
    private static IEnumerable<string> TextsUnderButtons(List<ScreenLayout.Drawn> drawn, GameObject panel)
    {
        var mine = drawn.Where(d => d.Node == panel || d.Node.IsDescendantOf(panel)).ToList();
        var buttons = mine.Where(d => d.Node.GetComponent<Button>() != null).ToList();
        // A button's own caption is left out, since it belongs on the button.
        var texts = mine.Where(d => d.Widget is Label or RichLabel && !buttons.Any(b => d.Node == b.Node || d.Node.IsDescendantOf(b.Node)));
        foreach (var text in texts)
        {
            // A higher Order is drawn later and so lies on top; words drawn over a button are not
            // reported.
            foreach (var button in buttons.Where(b => b.Order > text.Order))
            {
                var shared = text.Rect.Intersect(button.Rect);
                // Both sides must exceed half a unit, so edges that merely touch pass: an overlap
                // of 40 by 0.4 is not reported.
                if (shared.Width > 0.5f && shared.Height > 0.5f)
                {
                    yield return $"{button} is drawn over the words {text}";
                }
            }
        }
    }

    /// <summary>What the panel picture of the panel's box fills, when it has one.</summary>
    private static Engine.Maths.Rect? Face(GameObject panel)
    {
        // The panel's own picture is tried first, then a child called Box. The next line tests the
        // picture again, so a missing Box, or one with another picture, gives null.
        var box = panel.GetComponent<Image>()?.Sprite?.Path == ModalPanelBuilder.PanelSprite ? panel : panel.FindChild("Box");
        return box?.GetComponent<Image>()?.Sprite?.Path == ModalPanelBuilder.PanelSprite ? ModalPanelBuilder.Face(box.WorldRect) : null;
    }

    /// <summary>A panel's buttons, and its titles: the panel's own title and a card's column letters.</summary>
    private static IEnumerable<GameObject> Targets(GameObject panel) =>
        Under(panel).Where(node => node.GetComponent<Button>() != null || node.Name == "Title" || node.Name.StartsWith("Letter", StringComparison.Ordinal));

    /// <summary>
    /// Walks depth first and leaves out an inactive child with all beneath it, so hidden parts are
    /// not checked. The starting node is not returned, so a button on the panel's own object is no
    /// target.
    /// </summary>
    private static IEnumerable<GameObject> Under(GameObject node)
    {
        foreach (var child in node.Children.Where(child => child.ActiveSelf))
        {
            yield return child;
            foreach (var deeper in Under(child))
            {
                yield return deeper;
            }
        }
    }
}
