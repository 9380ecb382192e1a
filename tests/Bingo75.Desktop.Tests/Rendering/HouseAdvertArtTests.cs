using Bingo75.Desktop.Tests.Support;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Tests.Rendering;

/// <summary>A house advert leads nowhere (its feature is in the menu), so its picture offers no button to press.</summary>
[Collection(RaylibLogCollection.Name)]
public sealed class HouseAdvertArtTests
{
    [Theory]
    [InlineData("ads/advert_islands")]
    [InlineData("ads/advert_wheel")]
    [InlineData("ads/advert_trophies")]
    public void AnAdvertPictureHasNoPlayButtonAtItsFoot(string sprite)
    {
        var image = Raylib.LoadImage(Path.Combine(AssetStore.FindDefaultRoot(), sprite + ".png"));
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            // Where a button would sit, below the feature: the game's hot pink of its buttons.
            var pink = 0;
            for (var y = 600; y < 700; y += 2)
            {
                for (var x = 440; x < 840; x += 2)
                {
                    var colour = Raylib.GetImageColor(image, x, y);
                    if (colour.R > 200 && colour.G < 140 && colour.B is > 110 and < 200)
                    {
                        pink++;
                    }
                }
            }
            Assert.True(pink < 200, $"{pink} samples of a pink button at the foot of {sprite}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
