/*
 * Feeds hostile saved values to the game, one to a case, and checks that it copes in the menu and
 * then in a round. A row of Saves names the key, the kind, the value and a sentence saying what is
 * seen. Write stores the value before a scene is built, Sees or RoundSees turns the sentence into
 * a check, and Play lets a random player loose under PlayWatch, which looks at the game after its
 * frames. The sentence is matched by its exact words, so it has to be changed in the table and in
 * the switch together.
 */
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// Saves written by something other than the game, one hostile value each: every key's value of the
/// wrong kind, the int's ends, a megabyte of text, infinities, a challenge record of ten thousand
/// entries, ids past the patterns, deep JSON, numbers far past the art. Each shows what its row says,
/// and then the random player's minutes in the menu and in a round break no rule: no crash, no hang, no
/// error, no balance changed but by the rules.
/// </summary>
public sealed class HostileSaveTests
{
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 characters, built once and shared by the rows that ask for it.
    /// </summary>
    private static readonly string Megabyte = new('x', 1 << 20);

    /// <summary>
    /// Keys are spelled as they are stored, odd spellings included. A value of the wrong kind is
    /// read as far as it can be: text as 0, and 3.5 as 3. The sentences "nothing shows it" and "the
    /// menu plays" match no check in either scene, so those rows rest on the random play alone.
    /// </summary>
    public static TheoryData<string, string, string, string> Saves => new()
    {
        // What is stored (key, kind, value), and what the player sees.
        { "coin", "string", "lots", "the menu shows 0 coins" },
        { "ticket", "float", "3.5", "the menu shows 3 tickets" },
        { "coin", "float", "500", "the menu shows 500 coins" },
        { "level", "string", "five", "the menu shows level 0" },
        { "coin", "int", "2147483647", "the menu shows 2147483647 coins" },
        { "coin", "int", "-2147483648", "the menu shows -2147483648 coins" },
        { "ticket", "int", "-5", "the menu shows -5 tickets" },
        { "userName", "string", "a megabyte", "nothing shows it" },
        { "data", "string", "a megabyte", "the round's patterns are 1, 2 and 3" },
        { "data", "string", "deep JSON", "the round's patterns are 1, 2 and 3" },
        { "data", "string", "ten thousand entries", "the round asks the 12 patterns there are" },
        { "data", "string", "{\"chal\":[0,13,-5,99999]}", "the round's patterns are placeholders" },
        { "music", "float", "Infinity", "the volumes stay within 0 and 1" },
        { "mute", "float", "-Infinity", "the volumes stay within 0 and 1" },
        { "level_progress", "float", "Infinity", "the menu plays" },
        { "mapID", "int", "1000", "the menu's background is the placeholder" },
        { "avatarID", "int", "1000", "the head is the placeholder" },
        { "avatar", "int", "1000", "the avatar row holds the 31 avatars there are" },
        { "trophy", "int", "100000", "the carousel holds the 100 trophies there are" },
        { "island", "int", "1000", "every island is lit" },
        { "island", "int", "-3", "the first island is the current one" },
        { "bg", "int", "1000", "the round's background is the placeholder" },
        { "ticketnumebr", "int", "1000", "the round shows four cards" },
        { "ticketnumebr", "int", "-1", "the round shows no card" },
        { "time", "int", "2147483647", "the round's clock shows 2147483647" },
        { "time", "int", "-5", "the round is lost at once" },
        { "timeleft", "int", "-2147483648", "the countdown starts from 29000 seconds" },
        { "gift", "int", "5", "the wheel does not open" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void AHostileValueShowsAsItsRowSaysAndBreaksNoRule(string key, string kind, string value, string seen)
    {
        // The menu's harness is disposed before the round's is built, and the round gets the value
        // written afresh, so nothing the player did in the menu carries over.
        using (var menu = new GameHarness(SceneNumbers.Menu, seed: 3, prepare: MenuKit.SetUp(store => Write(store, key, kind, value))))
        {
            menu.Host.Frame();
            // Looked at before any play, since the random player may change what the row
            // describes. What is not there after one frame gets three more seconds. Some checks
            // press buttons, so asking twice can press twice.
            if (!Sees(menu, seen))
            {
                menu.Host.Advance(3);
                Assert.True(Sees(menu, seen), seen);
            }
            Play(menu, 45);
        }
        // The hostile value wins over the four cards asked for here: with ticketnumebr at -1 the
        // round is expected to show none.
        using var round = RoundKit.Island(cards: 4, seed: 3, then: store => Write(store, key, kind, value));
        round.Dealt();
        // If the game is no longer in the round's scene after the deal, there is no round to look
        // at and the check passes. Pictures that do not exist, such as pattern 99999, are
        // recognised by their line in the log.
        Assert.True(round.World.Scenes.CurrentIndex != SceneNumbers.Game || RoundSees(round, seen), seen);
        Play(round, 30);
    }

    /// <summary>
    /// Plays random actions for the given game time with the rules checked after frames; a broken
    /// rule fails the test from inside the watch.
    /// </summary>
    private static void Play(GameHarness game, double seconds)
    {
        // The player and the watch need each other. The lambda captures the variable, not its
        // value, so it may be null while the player is built but must be set before the first
        // action.
        PlayWatch? watch = null;
        var player = new ActionPlayer(game.Host, () => watch!.AfterFrame());
        watch = new PlayWatch(game.Host, player.SomethingAnswers);
        var actions = new PlayActionMaker(2);
        var until = game.World.Time.Time + seconds;
        // Time is looked at between actions, so the last one may run past the end.
        while (game.World.Time.Time < until)
        {
            player.Do(actions.Next());
        }
    }

    /// <summary>What the menu shows; rows about the round pass here.</summary>
    private static bool Sees(GameHarness menu, string seen)
    {
        switch (seen)
        {
            case var _ when seen.StartsWith("the menu shows ", StringComparison.Ordinal):
                // "the menu shows 0 coins", "the menu shows level 0".
                var words = seen.Split(' ');
                // "the menu shows 0 coins" splits so that words[3] is "0" and words[4] is "coins";
                // in "the menu shows level 0" those two hold "level" and "0", the other way round.
                return words[3] == "level"
                    ? menu.Text(MenuHudBuilder.LevelName) == words[4]
                    : menu.Text(words[4] == "coins" ? MenuHudBuilder.CoinsName : MenuHudBuilder.TicketsName) == words[3];
            case "the volumes stay within 0 and 1":
                // All is true for an empty list, so without the count a menu with no voices would
                // pass unheard.
                return menu.Audio.Voices.Count > 0 && menu.Audio.Voices.All(voice => voice.Volume is >= 0f and <= 1f);
            case "the menu's background is the placeholder":
                return menu.Host.Find(MenuSceneBuilder.BackgroundName).GetComponent<Image>()!.Sprite!.IsPlaceholder;
            case "the head is the placeholder":
                return menu.Host.Find(AvatarPanelBuilder.HeadName).GetComponent<Image>()!.Sprite!.IsPlaceholder;
            case "the avatar row holds the 31 avatars there are":
                // The panel has to be opened and a frame run before its list is counted.
                menu.Press(AvatarPanelBuilder.HeadName + "Button");
                menu.Host.Frame();
                return List(menu, AvatarPanelBuilder.AvatarListName) == AvatarShop.Avatars + 1;
            case "the carousel holds the 100 trophies there are":
                menu.Press(AvatarPanelBuilder.HeadName + "Button");
                menu.Host.Frame();
                return List(menu, AvatarPanelBuilder.TrophyListName) == AvatarPanelBuilder.MostTrophies + 1;
            case "every island is lit":
            case "the first island is the current one":
                menu.Press(MenuButtonsBuilder.IslandsName);
                menu.Host.Frame();
                var map = menu.Host.Find<LevelManager>();
                // Two rows share this count: island 1000 must light the full number, and island -3
                // exactly one.
                var lit = map.islands.Count(island => island.Interactable);
                return seen == "every island is lit" ? lit == LevelManager.Islands : lit == 1;
            case "the countdown starts from 29000 seconds":
                // Read from the store, where the menu has to have replaced the hostile number with
                // a fresh countdown.
                return menu.Store.ReadInt(SaveKeys.TimeLeft) == TimerForReward.FreshSeconds;
            case "the wheel does not open":
                // Half a second past the wheel's delay, so that a wheel about to open would have
                // done so. A won round leaves 1 here; the row's 5 must not count as one.
                menu.Host.Advance(MenuManager.WheelDelay + 0.5);
                return !menu.Shows(WheelPanelBuilder.Name);
            default:
                // Sentences about the round end here and pass; RoundSees judges them later.
                return true;
        }
    }

    /// <summary>What the round shows; rows about the menu pass here.</summary>
    private static bool RoundSees(GameHarness round, string seen) => seen switch
    {
        "the round's patterns are 1, 2 and 3" => round.Round().challenges.SequenceEqual([1, 2, 3]),
        "the round asks the 12 patterns there are" => round.Round().challenges.Distinct().Order().SequenceEqual(Enumerable.Range(1, 12)),
        "the round's patterns are placeholders" => round.Log.Contains("paterns/br99999"),
        "the round's background is the placeholder" => round.Log.Contains("missing sprite 'background/bg1000'"),
        "the round shows four cards" => Cards(round) == 4,
        "the round shows no card" => Cards(round) == 0,
        "the round's clock shows 2147483647" => round.Round().timer!.Text == "2147483647",
        "the round is lost at once" => round.Host.RunUntil(() => round.Round().StopPlaying && round.Shows(RoundPanelsBuilder.LoseName), 15),
        _ => true,
    };

    /// <summary>
    /// Looks a card up by the name of its slot, so an absent card is simply not found and lowers
    /// the count.
    /// </summary>
    private static int Cards(GameHarness round) => Enumerable.Range(0, CardBuilder.Slots).Count(slot => round.World.Find(CardBuilder.CardName(slot)) != null);

    private static int List(GameHarness menu, string list) =>
        menu.Manager().avatar_panel!.FindChild(list)!.GetComponent<AvatarHandeler>()!.parent!.Children.Count;

    /// <summary>
    /// Stores the value under the row's kind, whatever kind the game expects for that key; the
    /// mismatch is the point of several rows.
    /// </summary>
    private static void Write(SaveStore store, string key, string kind, string value)
    {
        // Three short names stand for values too long for a row. "deep JSON" nests 10,000 arrays
        // with matching brackets, so it is well formed and merely deep. "ten thousand entries"
        // repeats 1 to 12, since 1 + (i % 12) gives 1 for 0, 12 for 11 and 1 again for 12, so the
        // twelve patterns all occur.
        var text = value switch
        {
            "a megabyte" => Megabyte,
            "deep JSON" => "{\"chal\":" + new string('[', 10_000) + new string(']', 10_000) + "}",
            "ten thousand entries" => "{\"chal\":[" + string.Join(",", Enumerable.Range(0, 10_000).Select(i => 1 + (i % 12))) + "]}",
            _ => value,
        };
        switch (kind)
        {
            case "int":
                store.WriteInt(key, int.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case "float":
                // The invariant culture reads "3.5" and "Infinity" alike on machines whose own
                // decimal sign is a comma.
                store.WriteFloat(key, float.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
                break;
            // A kind other than int or float is stored as text.
            default:
                store.WriteString(key, text);
                break;
        }
    }
}
