using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Benchmarks.Game;

/// <summary>
/// The tests' careful player, driving the pointer itself so that nothing of its own lands in a
/// measured frame: as each ball is called it taps the number on every card it plays, one tap a frame,
/// and after each tap claims the card if it now holds a completed line it has not claimed.
/// </summary>
internal sealed class CarefulPlayer
{
    private readonly World world;
    private readonly GameObject?[] bingoButtons = new GameObject?[CardBuilder.Slots];
    private readonly Queue<(NewGametest Card, int Slot, GameObject Cell)> taps = new(CardBuilder.Slots);
    private int lastCall;
    private int claimSlot = -1;
    private (NewGametest Card, int Slot)? tapped;

    /// <summary>A player for the round on show in the world; make one for each round.</summary>
    public CarefulPlayer(World world)
    {
        this.world = world;
        for (var slot = 0; slot < CardBuilder.Slots; slot++)
        {
            bingoButtons[slot] = world.Find(CardBuilder.BingoButtonName(slot));
        }
    }

    /// <summary>Queues this frame's click, if the player has one to make; call before each frame.</summary>
    public void Act()
    {
        var input = world.Input;
        if (claimSlot >= 0 && bingoButtons[claimSlot] is GameObject button)
        {
            claimSlot = -1;
            Click(input, button);
            return;
        }
        LookAtTheCall();
        if (taps.TryDequeue(out var tap))
        {
            Click(input, tap.Cell);
            tapped = (tap.Card, tap.Slot);
        }
    }

    /// <summary>Call after each frame: a tap that completed a line is claimed in the next.</summary>
    public void Look()
    {
        if (tapped is var (card, slot) && card.HasUnclaimedPattern())
        {
            claimSlot = slot;
        }
        tapped = null;
    }

    private void LookAtTheCall()
    {
        var round = GameEvent.instent ?? throw new InvalidOperationException("no round on show");
        var call = world.Services.Get<BingoBallsManager>().ballNumber;
        if (call == 0 || call == lastCall)
        {
            return;
        }
        lastCall = call;
        for (var slot = 0; slot < round.ticketnumebr && slot < round.ticket.Length; slot++)
        {
            var card = round.ticket[slot].GetComponent<NewGametest>();
            for (var c = 0; card != null && c < 5; c++)
            {
                for (var r = 0; r < 5; r++)
                {
                    if (card.mybuttonInt[c, r] == call && card.myButtonTwoD[c, r] is { } cell)
                    {
                        taps.Enqueue((card, slot, cell.gameObject));
                    }
                }
            }
        }
    }

    private static void Click(InputState input, GameObject target)
    {
        var point = HeadlessHost.CentreOf(target);
        input.QueuePointerMove(point);
        input.QueuePointerDown(point);
        input.QueuePointerUp(point);
    }
}
