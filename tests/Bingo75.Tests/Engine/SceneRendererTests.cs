/*
 * Checks what the world sends to a renderer: clip rectangles, which objects are skipped, draw
 * order and the number of draws. Each test builds a small tree of images, renders the world once
 * without running a frame, and inspects the recorded or counted draws. A draw carries no object
 * name, so Picture gives its images distinct colours and the helpers at the end map a colour back
 * to a name.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class SceneRendererTests : IDisposable
{
    private readonly EngineScene scene = new();
    private readonly RecordingRenderer renderer = new();

    [Fact]
    public void MaskedChildrenAreClippedToTheMaskAndOthersAreNot()
    {
        var window = Picture("window", 100f, 100f, 200f, 100f);
        window.AddComponent<Mask>();
        Picture("inside", 10f, 10f, 50f, 50f, window);
        // Positions are relative to the parent, so spill starts at 250, 150 and runs past the
        // window's right and bottom edges. That leaves the inner mask partly outside the window.
        var spill = Picture("spill", 150f, 50f, 200f, 200f, window);
        var inner = Picture("innerWindow", 20f, -30f, 100f, 100f, spill);
        inner.AddComponent<Mask>();
        Picture("deep", 0f, 0f, 10f, 10f, inner);
        Picture("outside", 500f, 500f, 50f, 50f);

        scene.World.Render(renderer);

        var windowRect = new Rect(100f, 100f, 200f, 100f);
        // A mask clips its children, not its own image, which is why the window has no clip and
        // innerWindow has just the outer one.
        Assert.Null(Single("window").Clip);
        Assert.Equal(windowRect, Single("inside").Clip);
        Assert.Equal(windowRect, Single("spill").Clip);
        Assert.Equal(windowRect, Single("innerWindow").Clip);
        // Nested masks: the inner clip is where both masks overlap.
        Assert.Equal(new Rect(270f, 120f, 30f, 80f), Single("deep").Clip);
        Assert.Null(Single("outside").Clip);
    }

    [Fact]
    public void HiddenTransparentAndDisabledPartsAreSkippedWithEverythingUnderThem()
    {
        var root = Picture("root", 0f, 0f, 400f, 400f);
        var hidden = Picture("hidden", 10f, 10f, 50f, 50f, root);
        Picture("underHidden", 0f, 0f, 10f, 10f, hidden);
        hidden.SetActive(false);
        var clear = Picture("clear", 100f, 10f, 50f, 50f, root);
        Picture("underClear", 0f, 0f, 10f, 10f, clear);
        clear.Opacity = 0f;
        var disabled = Picture("disabled", 200f, 10f, 50f, 50f, root);
        // This turns off the image component and not the object, so the child underneath is still
        // drawn. Hiding an object or giving it zero opacity removes its children as well.
        disabled.GetComponent<Image>()!.Enabled = false;
        Picture("underDisabled", 0f, 0f, 10f, 10f, disabled);
        var hiddenRoot = Picture("hiddenRoot", 0f, 0f, 10f, 10f);
        hiddenRoot.SetActive(false);

        scene.World.Render(renderer);

        Assert.Equal(["root", "underDisabled"], Drawn());
    }

    [Fact]
    public void ParentsAreDrawnBehindChildrenAndLaterSiblingsInFront()
    {
        var back = Picture("back", 0f, 0f, 100f, 100f);
        Picture("backChild", 0f, 0f, 10f, 10f, back);
        Picture("backSecondChild", 20f, 0f, 10f, 10f, back);
        Picture("front", 0f, 0f, 100f, 100f);

        scene.World.Render(renderer);

        Assert.Equal(["back", "backChild", "backSecondChild", "front"], Drawn());
    }

    [Fact]
    public void AnImageDrawnOutsideAMaskNeverCoversTheMask()
    {
        var hole = Picture("hole", 300f, 200f, 400f, 200f);
        var mask = hole.AddComponent<Mask>();
        var shade = Picture("shade", 0f, 0f, 1280f, 720f);
        var image = shade.GetComponent<Image>()!;
        image.MaskMode = MaskMode.OutsideMask;
        // The shade is not a child of the mask, so it has to be told which mask to leave open.
        image.OutsideOf = mask;

        scene.World.Render(renderer);

        var holeRect = new Rect(300f, 200f, 400f, 200f);
        var bands = renderer.Draws.FindAll(d => d.Colour == ColourOf("shade"));
        // The shade is drawn as four clipped bands around the hole, each sharing the shade's
        // colour.
        Assert.Equal(4, bands.Count);
        Assert.All(bands, band =>
        {
            var overlap = band.Clip!.Value.Intersect(holeRect);
            // Bands may touch the hole's edges, as an overlap with no width or no height has zero
            // area.
            Assert.True(overlap.Width * overlap.Height == 0f, $"band {band.Clip} covers the mask");
        });
        // Each band is cut to the shade's own 1280 by 720 area before summing, so anything beyond
        // it does not count. The pattern just names the cut rectangle and always matches.
        var covered = bands.Sum(b => b.Clip!.Value.Intersect(new Rect(0f, 0f, 1280f, 720f)) is var r ? r.Width * r.Height : 0f);
        // The total must be 921600 - 80000 = 841600. Together with the check above, this catches a
        // gap between the bands or a part drawn twice.
        Assert.Equal((1280f * 720f) - (400f * 200f), covered, 0);
    }

    [Fact]
    public void NullRendererCountsTheDraws()
    {
        var root = Picture("root", 0f, 0f, 100f, 100f);
        Picture("child", 0f, 0f, 10f, 10f, root);
        var label = scene.Box("label", 0f, 0f, 100f, 30f, root).AddComponent<Label>();
        label.Text = "B 12";
        var nothing = new NullRenderer();

        scene.World.Render(nothing);

        // Two images and one label make three draws.
        Assert.Equal(3, nothing.DrawCalls);
    }

    public void Dispose() => scene.Dispose();

    private readonly Dictionary<string, Color> colours = new();

    /// <summary>An object with a plain image of a colour of its own, so its draws can be told apart.</summary>
    private GameObject Picture(string name, float x, float y, float width, float height, GameObject? parent = null)
    {
        var node = scene.Box(name, x, y, width, height, parent);
        // The running count gives a new red value for each name. Steps of 1/64 are exact in a
        // float, so colours can be compared for equality. Reusing a name within a test would
        // replace its entry and break the lookup.
        var colour = new Color(colours.Count / 64f, 0.5f, 0.5f);
        colours[name] = colour;
        node.AddComponent<Image>().Color = colour;
        return node;
    }

    private Color ColourOf(string name) => colours[name];

    /// <summary>
    /// Fails when the object was drawn more than once as well as when it was not drawn, so it does
    /// not suit an image drawn in bands.
    /// </summary>
    private RecordingRenderer.Draw Single(string name) => Assert.Single(renderer.Draws, d => d.Colour == ColourOf(name));

    private List<string> Drawn() =>
        renderer.Draws.ConvertAll(d => colours.First(c => c.Value == d.Colour).Key);
}
