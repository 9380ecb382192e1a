/*
 * Builds the guide's pages as sibling nodes in one box, all of the same size and in the same
 * place, and returns them in page order. Build supplies each page's words and a method that draws
 * its picture; Page makes the node, runs that method on it and puts the headline and two lines
 * below. The picture methods place their pieces around one shared centre, using drawing helpers
 * and, for some words and numbers, the game's own constants. No page is hidden here, so showing
 * one at a time is left to the caller.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>
/// The guide's six pages, each a picture and a few words: tapping the calls, the slips that cost time,
/// BINGO! for a line, the patterns, the clock, and the classic card with its automatic play.
/// </summary>
internal static class GuidePagesBuilder
{
    public const string HeadlineName = "Headline";
    /// <summary>
    /// The zero-based index follows, so the names run from GuidePage0 to GuidePage5.
    /// </summary>
    public const string PagePrefix = "GuidePage";

    /// <summary>The middle of a page's picture, in the guide's box.</summary>
    private static readonly Vector2 centre = new(420f, 226f);

    /// <summary>
    /// The index given to Page only names the node, while the place in this list sets the order in
    /// the array; keep the two in step when adding or moving a page. The numbers in the sentences
    /// are plain text and do not follow the game's constants.
    /// </summary>
    public static GameObject[] Build(World world, GameObject box) =>
    [
        Page(world, box, 0, "Tap the numbers called", "A ball is called every 2.5 seconds and rolls onto the rail. Tap its number",
            "on your card while it is one of the seven latest calls: the cell turns deep pink.", Calls),
        Page(world, box, 1, "A slip costs 4 seconds", "Each slip takes 4 seconds off the clock, and says why just where you tapped.",
            "When a round is lost, it tells you which slip cost you the most.", Slips),
        Page(world, box, 2, "Press BINGO! for a line", "A full row, column or diagonal scores only when you press the card's BINGO!:",
            "28 coins and 6 more seconds. The pill beside it says how close the nearest line is.", Bingo),
        Page(world, box, 3, "Claim the patterns", "Free play is won by the first line. Challenges and islands name the patterns",
            "to claim, and all of them win the round: PATTERNS shows which are left.", Patterns),
        Page(world, box, 4, "Beat the clock", "A round has 120 seconds. Claim its patterns before the clock or the balls run out.",
            "Pause stops the balls but not the clock.", Clock),
        Page(world, box, 5, "The classic card", "One card with a free centre, five recent calls, and the first line wins.",
            "AUTO PLAY in the settings marks each call, but a mark with no new line costs 4 s.", Classic),
    ];

    /// <summary>
    /// The page is as large as the box and centred in it, so a position means the same in either,
    /// and the shared picture centre, given in the box's coordinates, can be used on the page
    /// unchanged. The headline and lines sit at heights 364, 398 and 424, so a picture has to end
    /// above them.
    /// </summary>
    private static GameObject Page(World world, GameObject box, int index, string headline, string first, string second, Action<World, GameObject> picture)
    {
        var page = UiKit.Node(world, PagePrefix + index, box, box.Size, box.Size / 2f);
        picture(world, page);
        UiKit.Text(world, HeadlineName, page, headline, 30f, Palette.PanelInk, new Vector2(760f, 40f), new Vector2(box.Size.X / 2f, 364f));
        UiKit.Text(world, "Line1", page, first, 19f, Palette.PanelNote, new Vector2(780f, 26f), new Vector2(box.Size.X / 2f, 398f), FontKind.Ui);
        UiKit.Text(world, "Line2", page, second, 19f, Palette.PanelNote, new Vector2(780f, 26f), new Vector2(box.Size.X / 2f, 424f), FontKind.Ui);
        return page;
    }

    /// <summary>The rail with 23 just called, and the card's cell of 23 marked by the tap.</summary>
    private static void Calls(World world, GameObject page)
    {
        // The newest call comes first: the caption for the latest stands under the left end, and
        // the other six numbers are the ones before it.
        GuidePicturesBuilder.Rail(world, page, centre + new Vector2(-170f, -24f), [23, 61, 7, 44, 38, 52, 12], 64f);
        UiKit.Text(world, "Latest", page, "the latest call", 16f, Palette.PanelSoft, new Vector2(200f, 22f), centre + new Vector2(-318f, 30f), FontKind.Ui);
        UiKit.Text(world, "Earlier", page, "and the six before it", 16f, Palette.PanelSoft, new Vector2(240f, 22f), centre + new Vector2(-120f, 30f), FontKind.Ui);
        // The test gets a zero-based column and row, so this marks one cell, in the second column
        // and third row.
        GuidePicturesBuilder.Card(world, page, centre + new Vector2(220f, 0f), 28f, (c, r) => c == 1 && r == 2);
    }

    /// <summary>
    /// Draws three example slips side by side, each a penalty tag with its cause written 42 below
    /// it. The tag texts come from PenaltyNote, so a change of wording there shows here too.
    /// </summary>
    private static void Slips(World world, GameObject page)
    {
        (string Reason, string Why)[] slips =
        [
            (PenaltyNote.TooLate, "called before the seven latest"),
            (PenaltyNote.NotCalledYet, "not called at all yet"),
            (PenaltyNote.NoNewLine, "BINGO! with no new line"),
        ];
        for (var i = 0; i < slips.Length; i++)
        {
            // The middle slip has offset 0, so the three stand at x 170, 420 and 670; a fourth
            // entry would need a new offset to stay centred.
            var at = centre + new Vector2((i - 1) * 250f, -20f);
            GuidePicturesBuilder.PenaltyTag(world, page, slips[i].Reason, at);
            UiKit.Text(world, "Why" + i, page, slips[i].Why, 17f, Palette.PanelNote, new Vector2(240f, 24f), at + new Vector2(0f, 42f), FontKind.Ui);
        }
    }

    /// <summary>A card with its second row full, its pill saying BINGO!, and what a claim brings.</summary>
    private static void Bingo(World world, GameObject page)
    {
        // Row index 1 is marked in all its columns, which makes the line; the extra cell at column
        // 3, row 3 belongs to no full line.
        GuidePicturesBuilder.Card(world, page, centre + new Vector2(-140f, 0f), 26f, (c, r) => r == 1 || (c == 3 && r == 3), hint: "BINGO!");
        UiKit.Picture(world, "Coin", page, "trophy/coin", new Vector2(48f, 48f), centre + new Vector2(110f, -36f));
        // The 28 here and the 6 below are written out, as they are in this page's sentence, so a
        // changed reward has to be edited in both places.
        UiKit.Text(world, "Coins", page, "+ 28", 34f, Palette.Gold, new Vector2(120f, 44f), centre + new Vector2(200f, -36f)).ShadowColor = Palette.TextShadow;
        UiKit.Picture(world, "Clock", page, "ui/icon_clock", new Vector2(44f, 44f), centre + new Vector2(110f, 34f)).Color = Palette.PanelNote;
        UiKit.Text(world, "Seconds", page, "+ 6 s", 34f, Palette.Green, new Vector2(120f, 44f), centre + new Vector2(200f, 34f)).ShadowColor = Palette.TextShadow;
    }

    /// <summary>
    /// Shows four sample patterns in a row. The same number picks both the picture and the name
    /// under it, so the two cannot drift apart.
    /// </summary>
    private static void Patterns(World world, GameObject page)
    {
        int[] shown = [1, 6, 11, 13];
        for (var i = 0; i < shown.Length; i++)
        {
            // Subtracting 1.5, half of the last index, centres four items: the offsets are -255,
            // -85, 85 and 255, and pictures 110 wide leave gaps of 60. Another count of patterns
            // needs another value here.
            var at = centre + new Vector2((i - 1.5f) * 170f, -16f);
            UiKit.Picture(world, "Pattern" + i, page, PatternPicture.Load(world, shown[i]), new Vector2(110f, 110f), at);
            UiKit.Text(world, "PatternName" + i, page, PatternNames.For(shown[i]), 17f, Palette.PanelInk, new Vector2(160f, 24f), at + new Vector2(0f, 72f), FontKind.Ui);
        }
    }

    /// <summary>The round's clock as the side panel shows it, and the changes a bingo and a slip make to it.</summary>
    private static void Clock(World world, GameObject page)
    {
        // The icon and the time are children of the pill, so their positions count from its own
        // top-left corner; 32 is half its height of 64.
        var pill = UiKit.Box(world, "ClockPill", page, new Color(0.07f, 0.04f, 0.2f, 0.85f), 30f, new Vector2(170f, 64f), centre + new Vector2(-230f, -10f)).gameObject;
        UiKit.Picture(world, "ClockIcon", pill, "ui/icon_clock", new Vector2(40f, 40f), new Vector2(44f, 32f));
        UiKit.Text(world, "Time", pill, "120", 38f, Color.White, new Vector2(90f, 50f), new Vector2(112f, 32f)).ShadowColor = Palette.TextShadow;
        // The sign is added here and the amount is read from GameEvent, so both changes follow the
        // constants.
        GuidePicturesBuilder.ClockChange(world, page, "+ " + GameEvent.TimeBonus, Palette.Green, "each bingo", centre + new Vector2(20f, -20f));
        GuidePicturesBuilder.ClockChange(world, page, "- " + GameEvent.TimePenalty, Palette.Red, "each slip", centre + new Vector2(240f, -20f));
    }

    /// <summary>The classic card with its star and a row nearly full, its five latest calls, and the settings' AUTO PLAY switch, on.</summary>
    private static void Classic(World world, GameObject page)
    {
        // Four cells of the middle row are marked, the free centre among them, and only the last
        // column is open, so the row is one short of a line. The two other marks complete nothing.
        GuidePicturesBuilder.Card(world, page, centre + new Vector2(-180f, 0f), 28f, (c, r) => (r == 2 && c < 4) || (c == 1 && r == 0) || (c == 4 && r == 4), freeCentre: true);
        var at = centre + new Vector2(150f, -56f);
        UiKit.Text(world, "AutoPlay", page, "AUTO PLAY", 24f, Palette.PanelNote, new Vector2(200f, 30f), at, FontKind.Display, TextAlign.Left);
        var track = UiKit.Box(world, "Switch", page, Palette.Green, 22f, new Vector2(96f, 44f), at + new Vector2(150f, 0f)).gameObject;
        // The knob's centre at 70 of the track's 96 puts it at the right end with 8 to spare,
        // which together with the green track reads as on.
        UiKit.Box(world, "Knob", track, Color.White, 18f, new Vector2(36f, 36f), new Vector2(70f, 22f));
        UiKit.Text(world, "Where", page, "in the settings", 16f, Palette.PanelSoft, new Vector2(200f, 22f), at + new Vector2(0f, 30f), FontKind.Ui, TextAlign.Left);
        // Five numbers rather than the seven of the first page, because the classic card accepts
        // fewer recent calls.
        GuidePicturesBuilder.Rail(world, page, centre + new Vector2(175f, 52f), [58, 23, 2, 38, 63], 56f);
        UiKit.Text(world, "Latest", page, "the five calls a tap may match", 16f, Palette.PanelSoft, new Vector2(280f, 22f), centre + new Vector2(175f, 100f), FontKind.Ui);
    }
}
