/*
 * Steps a three-page flipbook through headless frames, recording the page shown after each, and
 * checks its pace, its end and its restart.
 */
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class FlipbookTests
{
    [Fact]
    public void EachShowingTurnsThePagesOnceAtTheirPaceAndHoldsTheLast()
    {
        using var scene = new EngineScene();
        Sprite[] pages = [new("a", null, 8, 8), new("b", null, 8, 8), new("c", null, 8, 8)];
        var node = scene.Box("Effect", 0, 0, 10, 10);
        var image = node.AddComponent<Image>();
        var book = node.AddComponent<Flipbook>();
        book.Pages = pages;
        book.SecondsPerPage = 0.25f;

        var seen = new List<string>();
        for (var frame = 0; frame < 60; frame++)
        {
            scene.Host.Frame();
            seen.Add(image.Sprite!.Path);
        }
        Assert.Equal(["a", "b", "c"], seen.Distinct());
        // A page of 0.25 s lasts 15 frames of 1/60 s. The 60 frames outlast all three pages, so
        // the last must hold.
        Assert.Equal(15, seen.Count(p => p == "b"));
        Assert.Equal("c", seen[^1]);

        node.SetActive(false);
        node.SetActive(true);
        // No frame runs after showing it again, so the first page must be back at once.
        Assert.Equal("a", image.Sprite!.Path);
    }
}
