using Bingo75.Engine.Core;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// A card's two rings: one round the cell under the pointer while it can still be marked, one round
/// the keyboard cursor's cell while the cursor is on this card and shown.
/// </summary>
public sealed class CellRings : Behaviour
{
    public NewGametest? card;
    public KeyboardCursor? cursor;
    public GameObject? cursorRing;
    public GameObject? hoverRing;

    protected override void LateUpdate()
    {
        if (card == null)
        {
            return;
        }
        GameObject? hovered = null;
        for (var c = 0; c < 5 && hovered == null; c++)
        {
            for (var r = 0; r < 5; r++)
            {
                var cell = card.myButtonTwoD[c, r];
                if (cell != null && cell.IsHovered && cell.Interactable)
                {
                    hovered = cell.gameObject;
                    break;
                }
            }
        }
        Place(hoverRing, hovered);
        var onThisCard = cursor != null && cursor.Visible && cursor.Card == card;
        Place(cursorRing, onThisCard ? card.myButtonTwoD[cursor!.Column, cursor.Row]?.gameObject : null);
    }

    private static void Place(GameObject? ring, GameObject? cell)
    {
        if (ring == null)
        {
            return;
        }
        if (cell == null)
        {
            if (ring.ActiveSelf)
            {
                ring.SetActive(false);
            }
            return;
        }
        ring.LocalPosition = cell.LocalPosition;
        if (!ring.ActiveSelf)
        {
            ring.SetActive(true);
        }
    }
}
