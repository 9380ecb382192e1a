/*
 * Checks how a rich label splits tagged text into coloured runs, and that it reuses its text
 * blocks when the text changes. Assigning Text rebuilds Runs at once, so the tests need no frame.
 * A run without a colour uses the label's own.
 */
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class RichLabelTests : IDisposable
{
    private readonly EngineScene scene = new();

    /// <summary>Runs written as "text|colour" joined by "/", the colour "-" for the label's own.</summary>
    [Theory]
    [InlineData("plain", "plain|-")]
    [InlineData("time left <color=#F2C94C>8:03:20</color>", "time left |-/8:03:20|#F2C94C")]
    [InlineData("<color=#27AE60>+6 s</color> or <color=#EB5757>-4 s</color>", "+6 s|#27AE60/ or |-/-4 s|#EB5757")]
    [InlineData("a <color=#FF0000>b <color=#00FF00>c</color> d</color> e", "a |-/b |#FF0000/c|#00FF00/ d|#FF0000/ e|-")]
    [InlineData("<b>bold</b> stays one face", "bold|-/ stays one face|-")]
    [InlineData("not a <tag> at all", "not a <tag> at all|-")]
    public void EachPieceOfTextHasTheColourItWasWrittenIn(string text, string expected)
    {
        // Closing a colour tag returns to the enclosing colour: in the nested case "c" is green
        // and " d" is red again. Bold tags are dropped, while an unknown tag stays as text.
        var label = scene.Box("rich", 0f, 0f, 400f, 40f).AddComponent<RichLabel>();

        label.Text = text;

        var runs = new List<string>();
        foreach (var (block, colour) in label.Runs)
        {
            runs.Add(block.Text + "|" + (colour is Color c ? Hex(c) : "-"));
        }
        Assert.Equal(expected, string.Join("/", runs));
    }

    [Fact]
    public void ANewTextReusesThePiecesAndATextWithoutTagsIsKeptWhole()
    {
        var label = scene.Box("rich", 0f, 0f, 400f, 40f).AddComponent<RichLabel>();
        label.Text = "a <color=#FF0000>b</color>";
        // Copied to a list so that the blocks can be compared after Runs has changed.
        var first = label.Runs.Select(run => run.Block).ToList();

        label.Text = "08:03:19";
        var clock = "08:03:18";
        label.Text = clock;

        var only = Assert.Single(label.Runs).Block;
        Assert.Same(first[0], only);
        // Untagged text must be stored as the very string assigned, without building a new one.
        Assert.Same(clock, only.Text);
        label.Text = "c <color=#00FF00>d</color>";
        // The second block was out of use while the text was a single run, and must come back.
        Assert.Equal(first, label.Runs.Select(run => run.Block));
        Assert.Equal("c |d", string.Join("|", label.Runs.Select(run => run.Block.Text)));
    }

    public void Dispose() => scene.Dispose();

    private static string Hex(Color c) =>
        $"#{(int)MathF.Round(c.R * 255f):X2}{(int)MathF.Round(c.G * 255f):X2}{(int)MathF.Round(c.B * 255f):X2}";
}
