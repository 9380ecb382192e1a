using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.DevTools;

/// <summary>
/// A player who never slips, at a pace of its own, on the bingo cards or the classic card: a while
/// after each call it taps the number wherever a card in play shows it unmarked, and a while after
/// that claims each card that holds a line it has not claimed. With no delay it claims a card as soon
/// as its tap completes a line. It hears the calls from the round's call feed, and presses buttons
/// with the hand it is given: the pointer in the headless host (at once, or queued for the next
/// frame), the buttons themselves in the window.
/// </summary>
/// <param name="world">The world whose rounds it plays.</param>
/// <param name="press">Presses a button; it may run frames.</param>
/// <param name="tapDelay">Seconds of game time from a call to the taps.</param>
/// <param name="claimDelay">Seconds from the taps to the claims; 0 claims each card right after its tap.</param>
public sealed class CarefulPlayer(World world, Action<Button> press, double tapDelay = 0, double claimDelay = 0)
{
    private CallFeed? feed;
    private Action<int>? heard;
    private GameEvent? played;
    private ICardPresses? cards;
    private int seenCall;
    private double tapAt = double.MaxValue;
    private double claimAt = double.MaxValue;

    /// <summary>Looks at the round and does what is due; called once a frame, before the frame runs.</summary>
    public void Play()
    {
        Listen();
        var round = world.Services.TryGet<GameEvent>();
        if (round == null || round.StopPlaying)
        {
            return;
        }
        if (round != played)
        {
            played = round;
            cards = round.setup?.Kind == CardKind.Classic ? new ClassicCardPresses(world, press) : new BingoCardPresses(world, round, press);
        }
        var now = world.Time.Time;
        if (now >= tapAt)
        {
            tapAt = double.MaxValue;
            cards!.Tap(seenCall, claimAtOnce: claimDelay <= 0);
            if (claimDelay > 0)
            {
                claimAt = now + claimDelay;
            }
        }
        if (now >= claimAt)
        {
            claimAt = double.MaxValue;
            cards!.Claim();
        }
    }

    /// <summary>Follows the feed of the round on show, starting from its latest call when it has had one.</summary>
    private void Listen()
    {
        var current = world.Services.TryGet<CallFeed>();
        if (current == null || current == feed)
        {
            return;
        }
        feed = current;
        heard ??= Heard;
        feed.Called += heard;
        if (feed.Latest != 0)
        {
            Heard(feed.Latest);
        }
    }

    private void Heard(int number)
    {
        seenCall = number;
        tapAt = world.Time.Time + tapDelay;
    }
}
