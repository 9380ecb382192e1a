using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// Play by keys and pad: the arrows move a cursor over the cells, from the edge of a card on to the next
/// card that way; Tab (or PageDown, a pad's right shoulder) moves it to the next card, Shift+Tab (or
/// PageUp) to the one before; Space (a pad's A) presses the cell under it and Enter (X) the bingo button
/// of its card, so both take the same path as a tap and a click. The cursor follows the pointer onto a
/// cell, so mouse and keys mix, and it shows only once a key has moved it. Nothing moves while a
/// modal panel holds the round.
/// </summary>
public sealed class KeyboardCursor : GameBehaviour
{
    public GameObject[] cards = [];
    public Button?[] bingoButtons = [];

    private Vector2 lastPointer = new(float.NaN, float.NaN);

    /// <summary>The slot of the card the cursor is on, and the cell [c, r] on it.</summary>
    public int Slot { get; private set; }

    public int Column { get; private set; } = 2;

    public int Row { get; private set; } = 2;

    /// <summary>Whether the cursor is drawn: after a key moved it, until the pointer takes over.</summary>
    public bool Visible { get; private set; }

    public NewGametest? Card => Slot < cards.Length ? cards[Slot].GetComponent<NewGametest>() : null;

    protected override void Awake()
    {
        World.Services.Set(this);
        // The cards are played by this cursor; the focus ring keeps to the round's panels.
        World.Focus.SceneKeys = this;
    }

    protected override void OnDestroy()
    {
        World.Services.Remove(this);
        if (World.Focus.SceneKeys == this)
        {
            World.Focus.SceneKeys = null;
        }
    }

    protected override void Update()
    {
        if (cards.Length == 0)
        {
            return;
        }
        if (!cards[Slot].ActiveInHierarchy)
        {
            Slot = FirstShown();
        }
        FollowPointer();
        if (World.Overlays.TopModal != null)
        {
            return;
        }
        var input = World.Input;
        if (input.WasPressed(Key.Left))
        {
            Move(-1, 0);
        }
        if (input.WasPressed(Key.Right))
        {
            Move(1, 0);
        }
        if (input.WasPressed(Key.Up))
        {
            Move(0, -1);
        }
        if (input.WasPressed(Key.Down))
        {
            Move(0, 1);
        }
        if (input.WasPressed(Key.Tab) || input.WasPressed(Key.PageDown))
        {
            NextCard();
        }
        if (input.WasPressed(Key.ShiftTab) || input.WasPressed(Key.PageUp))
        {
            NextCard(-1);
        }
        if (input.WasPressed(Key.Space))
        {
            Card?.myButtonTwoD[Column, Row]?.Click();
        }
        if (input.WasPressed(Key.Enter))
        {
            if (Slot < bingoButtons.Length)
            {
                bingoButtons[Slot]?.Click();
            }
        }
    }

    /// <summary>One step; past the card's edge the cursor goes on to the nearest shown card that way, on the cell it would enter.</summary>
    public void Move(int dc, int dr)
    {
        Visible = true;
        var (c, r) = (Column + dc, Row + dr);
        if (c is >= 0 and < 5 && r is >= 0 and < 5)
        {
            (Column, Row) = (c, r);
            return;
        }
        var next = Neighbour(new Vector2(dc, dr));
        if (next < 0)
        {
            return;
        }
        Slot = next;
        Column = c < 0 ? 4 : c > 4 ? 0 : c;
        Row = r < 0 ? 4 : r > 4 ? 0 : r;
    }

    /// <summary>On to the next shown card (or back, by −1), round to the first after the last, on the same cell.</summary>
    public void NextCard(int by = 1)
    {
        Visible = true;
        for (var step = 1; step <= cards.Length; step++)
        {
            var slot = (Slot + (step * by) + (cards.Length * step)) % cards.Length;
            if (cards[slot].ActiveInHierarchy)
            {
                Slot = slot;
                return;
            }
        }
    }

    private void FollowPointer()
    {
        var input = World.Input;
        var pointer = input.PointerPosition;
        if (pointer == lastPointer)
        {
            return;
        }
        lastPointer = pointer;
        var cell = input.WidgetAt(pointer)?.gameObject.GetComponent<ButtonClick>();
        var card = cell?.gameObject.GetComponentInParent<NewGametest>();
        if (cell == null || card == null)
        {
            return;
        }
        for (var slot = 0; slot < cards.Length; slot++)
        {
            if (cards[slot] == card.gameObject)
            {
                (Slot, Column, Row, Visible) = (slot, cell.cord.x, cell.cord.y, false);
                return;
            }
        }
    }

    /// <summary>The shown card whose centre lies nearest in the direction, or -1 when none lies that way.</summary>
    private int Neighbour(Vector2 direction)
    {
        var from = cards[Slot].Position;
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var slot = 0; slot < cards.Length; slot++)
        {
            if (slot == Slot || !cards[slot].ActiveInHierarchy)
            {
                continue;
            }
            var offset = new Vector2(cards[slot].Position.X - from.X, cards[slot].Position.Y - from.Y);
            var along = Vector2.Dot(offset, direction);
            // Ahead that way, and more ahead than aside, so that Down from a top card finds the card under it.
            if (along <= 1f || MathF.Abs((offset - (direction * along)).Length()) > along * 1.5f)
            {
                continue;
            }
            var distance = offset.Length();
            if (distance < bestDistance)
            {
                (best, bestDistance) = (slot, distance);
            }
        }
        return best;
    }

    private int FirstShown()
    {
        for (var slot = 0; slot < cards.Length; slot++)
        {
            if (cards[slot].ActiveInHierarchy)
            {
                return slot;
            }
        }
        return 0;
    }
}
