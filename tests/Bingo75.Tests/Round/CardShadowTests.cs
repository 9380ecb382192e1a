using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

public class CardShadowTests
{
    /// <summary>
    /// A shadow layer draws only the ring its card leaves showing: the part it leaves out must be the
    /// card's face exactly, at every card count (the cards are scaled), or a gap or a dark edge would show.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EachShadowLeavesOutExactlyTheCardsFace(int cards)
    {
        using var h = RoundKit.Island(cards);
        h.Dealt();
        for (var slot = 0; slot < cards; slot++)
        {
            var card = h.World.Find(CardBuilder.CardName(slot))!;
            var face = card.FindChild("Face")!.GetComponent<Image>()!;
            var shadows = card.Children.Where(child => child.Name == "Shadow").Select(child => child.GetComponent<Image>()!).ToList();
            Assert.Equal(2, shadows.Count);
            foreach (var shadow in shadows)
            {
                var cover = Assert.IsType<OpaqueCover>(shadow.CoveredBy);
                var scale = shadow.gameObject.WorldScale;
                var rect = shadow.gameObject.WorldRect;
                var hidden = new Rect(rect.X + (cover.Area.X * scale.X), rect.Y + (cover.Area.Y * scale.Y), cover.Area.Width * scale.X, cover.Area.Height * scale.Y);
                var faceRect = face.gameObject.WorldRect;
                Assert.Equal(faceRect.X, hidden.X, 0.001f);
                Assert.Equal(faceRect.Y, hidden.Y, 0.001f);
                Assert.Equal(faceRect.Width, hidden.Width, 0.001f);
                Assert.Equal(faceRect.Height, hidden.Height, 0.001f);
                Assert.Equal(face.CornerRadius, cover.Radius);
                Assert.Equal(1f, face.Color.A);
                // The layer is larger than the face on every side but the top, so it shows as a ring.
                Assert.True(rect.Width > faceRect.Width && rect.Bottom > faceRect.Bottom);
            }
        }
    }
}
