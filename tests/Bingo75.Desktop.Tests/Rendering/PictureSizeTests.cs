/*
 * Checks the two steps that settle how large a picture is held in memory. ScenePictures.Of goes
 * through the world's sprites and gives the largest size each is shown at, or Unknown;
 * DecodedPictures.DecodeOne takes such a size and reads the picture at a fitting halving of its
 * art. The world loads the real assets, so the expected sizes depend on the art files. The class
 * is in the raylib log collection because reading images can make raylib write to its log.
 */
using System.Numerics;
using Bingo75.Desktop.Rendering;
using Bingo75.Desktop.Tests.Support;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Raylib_cs;
using Image = Bingo75.Engine.UI.Image;

namespace Bingo75.Desktop.Tests.Rendering;

/// <summary>Pictures are held no larger than twice the size the scene shows them at, and never smaller than it.</summary>
[Collection(RaylibLogCollection.Name)]
public sealed class PictureSizeTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Seed = 3, AssetsRoot = AssetStore.FindDefaultRoot() });

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheSceneShowsEachPictureAtTheLargestOfItsImagesAndTellsNothingOfWhatItCannotMeasure()
    {
        Show("effects/bingo1", new Vector2(640f, 220f));
        Show("effects/bingo1", new Vector2(300f, 110f));
        // On its way in from a quarter of its size: shown at full size soon after.
        Show("ui/panel", new Vector2(560f, 420f)).LocalScale = new Vector3(0.25f, 0.25f, 1f);
        // A parent's scale counts towards the size shown: 520 x 84 under a scale of 2 gives 1040 x
        // 168. The panel's own scale of 0.25 above does not shrink its result.
        var doubled = world.CreateObject("Doubled");
        doubled.LocalScale = new Vector3(2f, 2f, 1f);
        Show("ui/rail", new Vector2(520f, 84f), doubled);
        // Laid out in play: no size yet.
        Show("ui/glow", Vector2.Zero);
        // No image shows this sprite, so its size can come only from ShownAtMost. The next one,
        // bingo3, has neither and must come out as Unknown.
        world.Assets.LoadSprite("effects/bingo2").ShownAtMost = new Vector2(640f, 220f);
        world.Assets.LoadSprite("effects/bingo3");

        var all = ScenePictures.Of(world, out var missing, out var shownAt);

        // Six sprites, though bingo1 has two images: a sprite is listed once, however often it is
        // shown.
        Assert.Equal(6, all.Count);
        Assert.Equal(all.Count, missing.Count);
        Assert.Equal(new Vector2(640f, 220f), shownAt[Sprite("effects/bingo1")]);
        Assert.Equal(new Vector2(560f, 420f), shownAt[Sprite("ui/panel")]);
        Assert.Equal(new Vector2(1040f, 168f), shownAt[Sprite("ui/rail")]);
        Assert.Equal(ScenePictures.Unknown, shownAt[Sprite("ui/glow")]);
        Assert.Equal(new Vector2(640f, 220f), shownAt[Sprite("effects/bingo2")]);
        Assert.Equal(ScenePictures.Unknown, shownAt[Sprite("effects/bingo3")]);
    }

    /// <summary>The banners' art is 1280 × 440 and the round's backgrounds 2560 × 1440.</summary>
    [Theory]
    [InlineData("effects/bingo1", 640f, 220f, 640, 220, false)]
    [InlineData("effects/bingo1", 641f, 220f, 1280, 440, true)]
    [InlineData("effects/bingo1", 300f, 110f, 320, 110, false)]
    [InlineData("effects/bingo1", float.PositiveInfinity, float.PositiveInfinity, 1280, 440, true)]
    [InlineData("background/bg0", float.PositiveInfinity, float.PositiveInfinity, 1280, 720, true)]
    [InlineData("background/bg0", 640f, 360f, 640, 360, false)]
    public void APictureIsReadAtTheSmallestHalvingThatStillCoversWhereItIsShown(string path, float wide, float high, int width, int height, bool whole)
    {
        // For art of 1280 x 440, a place 640 wide is covered by the first halving, but one 641
        // wide needs the full size, and 300 x 110 is covered by the second, 320 x 110. The
        // background with no limit comes at 1280 x 720, half its art, and still has Whole set, so
        // Whole means the largest size a picture is held at and not the size of its file.
        var picture = DecodedPictures.DecodeOne(world.Assets.LoadSprite(path), new Vector2(wide, high));
        try
        {
            Assert.Equal((width, height, whole), (picture.Image.Width, picture.Image.Height, picture.Whole));
        }
        finally
        {
            // The pixels are in native memory, which the garbage collector does not free, so they
            // are released even when the check fails.
            Raylib.UnloadImage(picture.Image);
        }
    }

    private GameObject Show(string path, Vector2 size, GameObject? parent = null)
    {
        var node = world.CreateObject(path, parent);
        node.Size = size;
        node.AddComponent<Image>().Sprite = world.Assets.LoadSprite(path);
        return node;
    }

    /// <summary>
    /// Looking a size up by this result works only as long as loading a path again gives a sprite
    /// equal to the first.
    /// </summary>
    private Sprite Sprite(string path) => world.Assets.LoadSprite(path);
}
