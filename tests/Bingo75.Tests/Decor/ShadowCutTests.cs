/*
 * Renders small scenes into a recording renderer and inspects the clip of each draw that has the
 * shadow's colour. Inside a mask the shadow must be drawn in bands that leave out the masked
 * rectangle but stay within the next mask further out; with no mask above it there is one
 * unclipped draw. The colour is how the tests tell the shadow's draws from the others.
 */
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Decor;
using Bingo75.Tests.EngineTests;

namespace Bingo75.Tests.Decor;

public sealed class ShadowCutTests : IDisposable
{
    private static readonly Color shadowColour = new(0f, 0f, 0f, 0.3f);
    private readonly EngineScene scene = new();
    private readonly RecordingRenderer renderer = new();

    [Fact]
    public void InsideAMaskingParentItIsDrawnOnlyRoundTheMaskAsFarAsTheClipOutsideIt()
    {
        var panel = scene.Box("panel", 100f, 50f, 900f, 600f);
        panel.AddComponent<Mask>();
        var picture = scene.Box("picture", 200f, 150f, 400f, 200f, panel);
        picture.AddComponent<Mask>();
        var shadow = scene.Box("shadow", -20f, -10f, 440f, 240f, picture).AddComponent<ShadowCut>();
        shadow.Color = shadowColour;
        var plain = scene.Box("plain", -20f, -10f, 440f, 240f, picture).AddComponent<Image>();

        scene.World.Render(renderer);

        // Screen coordinates: the picture sits at (200, 150) in a panel at (100, 50), which gives
        // (300, 200).
        var hole = new Rect(300f, 200f, 400f, 200f);
        var outside = new Rect(100f, 50f, 900f, 600f);
        var bands = renderer.Draws.FindAll(d => d.Colour == shadowColour);
        Assert.Equal(4, bands.Count);
        Assert.All(bands, band =>
        {
            var clip = band.Clip!.Value;
            // Bands may touch the hole along an edge, as such an overlap has no area.
            Assert.True(Area(clip.Intersect(hole)) == 0f, $"band {clip} covers the picture");
            Assert.Equal(Area(clip), Area(clip.Intersect(outside)), 3);
        });
        // 540000 less 80000 leaves 460000. A smaller sum would mean a gap round the picture, a
        // larger one that bands overlap.
        Assert.Equal(Area(outside) - Area(hole), bands.Sum(band => Area(band.Clip!.Value)), 0);
        // A plain image beside it is clipped to the picture, as ever.
        Assert.Equal(hole, Assert.Single(renderer.Draws, d => d.Colour == plain.Color).Clip);
    }

    [Fact]
    public void WithoutAMaskAboveItItIsDrawnAsAPlainImage()
    {
        var shadow = scene.Box("shadow", 10f, 10f, 50f, 50f).AddComponent<ShadowCut>();
        shadow.Color = shadowColour;

        scene.World.Render(renderer);

        var draw = Assert.Single(renderer.Draws);
        Assert.Null(draw.Clip);
        Assert.Equal(shadowColour, draw.Colour);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    public void Dispose() => scene.Dispose();
}
