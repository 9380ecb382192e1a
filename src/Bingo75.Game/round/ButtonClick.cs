using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>One cell of a card: hands its taps to the card (its builder binds the cell's click to <see cref="dothis"/>) and shows the mark when the cell is marked.</summary>
public sealed class ButtonClick : GameBehaviour
{
    public (int x, int y) cord;
    public GameObject? img;
    public Button? button;

    public void dothis() => gameObject.GetComponentInParent<NewGametest>()?.ButtonCheck(button, cord);

    public void BingFound()
    {
        if (img == null)
        {
            return;
        }
        img.SetActive(true);
        img.GetComponent<Image>()?.Sprite = World.Assets.LoadSprite("bingobg/bg");
    }

    protected override void Awake()
    {
        button = gameObject.GetComponent<Button>();
        img = gameObject.Children.Count > 0 ? gameObject.Children[0] : null;
        img?.SetActive(false);
    }
}
