/*
 * Plays rounds with the ReduceMotion save value off and on, and checks that only the drawing
 * differs. Play runs a seeded round in its own harness, with a CarefulPlayer acting frame by
 * frame, and returns a Round record that holds both what the round decided and what was measured
 * on screen. The theory compares two such records made from the same seed. The panel test needs no
 * full round: it samples the scale of the pause box for twelve frames in each setting.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.EngineTests;
using Bingo75.Tests.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>Calmer motion changes what is drawn and nothing the round decides.</summary>
public sealed class ReduceMotionTests
{
    /// <summary>
    /// The fields are compared one by one because a record's own equality compares lists by
    /// reference. BannerFirstScale stays at -1 when the banner never came up.
    /// </summary>
    private sealed record Round(List<int> Calls, List<string> Writes, List<int> Bingos, int Time, int Score, int Coins, bool Won,
        int TiltedNumbers, float BannerFirstScale, float BalloonRise);

    [Theory]
    [InlineData(75, 4)]
    [InlineData(12, 2)]
    public void TheSameSeedPlaysTheSameRoundWithTheSameSavesCallsAndScoresEitherWay(int seed, int cards)
    {
        var lively = Play(seed, cards, calm: false);
        var calm = Play(seed, cards, calm: true);

        Assert.Equal(lively.Calls, calm.Calls);
        Assert.Equal(lively.Writes, calm.Writes);
        Assert.Equal(lively.Bingos, calm.Bingos);
        Assert.Equal((lively.Time, lively.Score, lively.Coins, lively.Won), (calm.Time, calm.Score, calm.Coins, calm.Won));
        // Two rounds without a bingo would also agree, so this keeps the comparisons above from
        // passing on empty lists.
        Assert.NotEmpty(calm.Bingos);

        // What the player sees: numbers that never turn, a banner that does not burst, balloons that stay down.
        Assert.True(lively.TiltedNumbers > 0, "the lively round drew no rolling number");
        Assert.Equal(0, calm.TiltedNumbers);
        Assert.True(lively.BannerFirstScale < 0.5f, $"the lively banner came up at {lively.BannerFirstScale}");
        Assert.Equal(1f, calm.BannerFirstScale);
        // Only a win has balloons to measure. Won was found equal above, so the lively value
        // speaks for both rounds.
        if (lively.Won)
        {
            Assert.True(lively.BalloonRise > 100f, $"the lively balloons rose {lively.BalloonRise}");
            Assert.Equal(0f, calm.BalloonRise);
        }
    }

    [Fact]
    public void APanelPopsShorterAndSmallerWithCalmerMotion()
    {
        static float[] Scales(bool calm)
        {
            using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.ReduceMotion, calm ? 1 : 0));
            h.Started();
            h.Host.Advance(0.5);
            h.Host.Click(HudBuilder.PauseName);
            var box = h.Host.Find(RoundPanelsBuilder.PauseName).FindChild("Box")!;
            var scales = new float[12];
            for (var i = 0; i < scales.Length; i++)
            {
                // The scale is read before the frame runs, so index 0 is the box right after the
                // click and index 8 is the box eight frames later.
                scales[i] = box.LocalScale.X;
                h.Host.Frame();
            }
            return scales;
        }

        var lively = Scales(calm: false);
        var calm = Scales(calm: true);
        Assert.True(calm[0] > lively[0], $"calm starts at {calm[0]}, lively at {lively[0]}");
        Assert.True(calm[0] >= 0.85f);
        Assert.Equal(1f, calm[8], 3);
        Assert.True(lively[8] != 1f, "the lively pop is over as soon as the calm one");
        Assert.All(calm, scale => Assert.True(scale <= 1f, $"the calm pop overshoots to {scale}"));
    }

    private static Round Play(int seed, int cards, bool calm)
    {
        var storage = new JournalStorage();
        using var store = new SaveStore(storage, new Log(), null);
        using var h = new GameHarness(SceneNumbers.Game, seed, store, prepare: s =>
        {
            QuickRound.Prepare(s, cards, 0);
            s.WriteInt(SaveKeys.ReduceMotion, calm ? 1 : 0);
        });
        // Preparation writes a different ReduceMotion value for each run. Clearing here keeps that
        // write out of Writes, which must come out equal.
        storage.Journal.Clear();
        storage.Values.Clear();
        var renderer = new RecordingRenderer();
        h.Host.Renderer = renderer;
        var calls = new List<int>();
        h.Host.Single<CallFeed>().Called += calls.Add;
        var player = new CarefulPlayer(h.World, button => h.Host.Click(button.gameObject), tapDelay: 0.4, claimDelay: 0.3);
        var banner = h.World.Find(BannerBuilder.Name)!.FindChild(BannerBuilder.HolderName)!;
        var (tilted, bannerScale, rise) = (0, -1f, 0f);
        var round = h.Round();
        // The round, and eight seconds of its end for the win's party.
        var last = 60 * 400;
        // The limit starts at 24000 frames, 400 seconds at 60 a second. The first frame that finds
        // the round over moves it once: an end seen at frame 6000 sets it to 6480.
        for (var frame = 0; frame < last; frame++)
        {
            if (round.StopPlaying && last == 60 * 400)
            {
                last = frame + (60 * 8);
            }
            if (!round.StopPlaying)
            {
                player.Play();
            }
            // Without the clearing, each frame would count the texts of earlier frames again.
            renderer.Draws.Clear();
            h.Host.Frame();
            tilted += renderer.Draws.Count(d => d.Kind == "text" && MathF.Abs(d.Quad.Rotation) > 0.5f);
            // The negative start value marks the scale as not taken yet, so only the first frame
            // with the banner active is kept.
            if (bannerScale < 0f && banner.ActiveInHierarchy)
            {
                bannerScale = banner.LocalScale.X;
            }
            foreach (var spawner in round.winingPanel!.Children.Where(c => c.Name == WinPartyBuilder.SpawnerName))
            {
                foreach (var balloon in spawner.Children)
                {
                    // Up is negative Y, so a picture at -120 has risen 120. Starting from 0, a
                    // balloon that stays down leaves the result at 0.
                    rise = MathF.Max(rise, -balloon.FindChild("Picture")!.LocalPosition.Y);
                }
            }
        }
        Assert.True(round.StopPlaying, "the round did not end");
        return new Round(calls, [.. storage.Journal, .. storage.Values], [.. h.Bingos()], round.time, h.Store.ReadInt(SaveKeys.Score), h.Store.ReadInt(SaveKeys.Coin),
            round.winingPanel!.ActiveSelf, tilted, bannerScale, rise);
    }
}
