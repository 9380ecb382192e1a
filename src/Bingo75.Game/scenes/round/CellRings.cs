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

    // What the hover ring was placed for: the cells are looked through again only when one of these changed.
    private object? pointedAt;
    private int cardChanges = -1;
    private Engine.UI.Button? ringed;

    protected override void LateUpdate()
    {
        if (card == null)
        {
            return;
        }
        var pointed = World.Input.Hovered;
        if (pointed != pointedAt || card.Changes != cardChanges || (ringed != null && !ringed.Interactable))
        {
            pointedAt = pointed;
            cardChanges = card.Changes;
            ringed = HoveredCell();
            Place(hoverRing, ringed?.gameObject);
        }
        var onThisCard = cursor != null && cursor.Visible && cursor.Card == card;
        Place(cursorRing, onThisCard ? card.myButtonTwoD[cursor!.Column, cursor.Row]?.gameObject : null);
    }

    private Engine.UI.Button? HoveredCell()
    {
        for (var c = 0; c < 5; c++)
        {
            for (var r = 0; r < 5; r++)
            {
                var cell = card!.myButtonTwoD[c, r];
                if (cell != null && cell.IsHovered && cell.Interactable)
                {
                    return cell;
                }
            }
        }
        return null;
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
