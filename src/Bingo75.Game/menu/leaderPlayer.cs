using System.Collections;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

// The game's own name for its rival board starts in lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Menu;

/// <summary>
/// The board of five rival players beside the round: each with a random avatar and name, and every
/// 12 to 21 seconds the five change places in a random order, gliding there for 2 seconds, so that
/// the board looks like a live ranking. Once the round is over the board comes to rest for good.
/// Nothing here is scored or stored.
/// </summary>
public sealed class leaderPlayer : GameBehaviour
{
    public const int Entries = 5;
    public const string AvatarFolder = "avatar";
    public const string PortraitPrefix = "avatar (";
    public const float GlideShare = 0.07f;
    public const float GlideSeconds = 2f;
    public const int ShortestRest = 10;
    public const int LongestRest = 19;

    private static readonly WaitForSeconds glideTime = new(GlideSeconds);

    // One wait for each whole number of seconds a rest may last, made once: a rest allocates nothing.
    private static readonly WaitForSeconds[] restTimes =
        [.. Enumerable.Range(ShortestRest, LongestRest - ShortestRest + 1).Select(seconds => new WaitForSeconds(seconds))];

    public GameObject[] player = [];
    public bool[] posiotion_taken = [];
    public Vector3[] positions = [];
    public Vector3[] newposition = [];
    public bool[] newposiotion_full = [];
    public bool move;
    public int avatarNumber;

    /// <summary>One shuffle: every entry is given one of the five places, each place to one entry.</summary>
    public void Resets()
    {
        Array.Clear(newposiotion_full);
        Array.Clear(posiotion_taken);
        for (var i = 0; i < Entries; i++)
        {
            int s;
            do
            {
                s = Random.Range(0, Entries - 1);
            }
            while (posiotion_taken[s]);
            posiotion_taken[s] = true;
            newposition[i] = positions[s];
            newposiotion_full[i] = true;
        }
    }

    protected override void Start()
    {
        posiotion_taken = new bool[Entries];
        positions = new Vector3[Entries];
        newposition = new Vector3[Entries];
        newposiotion_full = new bool[Entries];
        // Only the portraits count: the folder also holds the heads and the buy picture, whose numbers
        // would run past the last portrait and draw pictures that are not there.
        avatarNumber = World.Assets.CountSprites(AvatarFolder, PortraitPrefix) - 1;
        Log.Debug($"rival avatars: {avatarNumber}");
        for (var k = 0; k < Entries; k++)
        {
            var entry = player[k];
            if (avatarNumber >= 2)
            {
                var r = Random.Range(1, avatarNumber - 1);
                entry.GetComponent<Image>()?.Sprite = World.Assets.LoadSprite(MenuPictures.Avatar(r));
            }
            entry.GetComponentInChildren<Label>()?.Text = NamesGenerator.RandomSequenceGeneratore(Random);
            positions[k] = entry.Position;
        }
        Resets();
        move = true;
        StartCoroutine(GlideAndRest());
    }

    protected override void FixedUpdate()
    {
        if (!move)
        {
            return;
        }
        for (var k = 0; k < Entries; k++)
        {
            var entry = player[k];
            var at = entry.Position;
            entry.Position = at + ((newposition[k] - at) * GlideShare);
        }
    }

    /// <summary>
    /// The stop routine and the pause routine, which hand over to each other, as one: 2 seconds of
    /// glide, then a rest of 10 to 19 whole seconds, then the next shuffle unless the round is over.
    /// </summary>
    private IEnumerator GlideAndRest()
    {
        while (true)
        {
            yield return glideTime;
            move = false;
            yield return restTimes[Random.Range(ShortestRest, LongestRest) - ShortestRest];
            if (GameEvent.instent is { StopPlaying: true })
            {
                yield break;
            }
            Resets();
            move = true;
        }
    }
}
