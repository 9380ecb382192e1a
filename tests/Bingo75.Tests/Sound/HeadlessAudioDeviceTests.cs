/*
 * Checks the headless sound device through real AudioSource objects and small WAV files. The
 * constructor writes the files to a temporary folder and builds a world over it with the device
 * under test; the test framework does this anew for each test and calls Dispose afterwards. Time
 * moves only when the host advances, so the end of a clip can be predicted. The device keeps a
 * record of each play with its end, its volume and whether it was cut, and most checks read those
 * records.
 */
using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Resources;
using Bingo75.Tests.Save;

namespace Bingo75.Tests.Sound;

/// <summary>The headless sound device: clips sound for their length in game time, and every play is kept.</summary>
public sealed class HeadlessAudioDeviceTests : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly HeadlessAudioDevice device = new();
    private readonly HeadlessHost host;

    public HeadlessAudioDeviceTests()
    {
        // Length is frames divided by sample rate: 4000 / 8000 = 0.5 s, 2721 / 22050 = about 0.123
        // s and 33075 / 11025 = 3 s. The stereo file is not divided by its channels, and its extra
        // chunk must not count as sound.
        WavFixture.Write(assets.PathOf("fx", "half.wav"), 8000, 1, 4000);
        WavFixture.Write(assets.PathOf("fx", "odd.wav"), 22050, 2, 2721, extraChunk: true);
        WavFixture.Write(assets.PathOf("fx", "long.wav"), 11025, 1, 33075);
        host = new HeadlessHost(new World(new WorldOptions { Audio = device, AssetsRoot = assets.FullPath }));
        host.Frame();
    }

    [Theory]
    [InlineData("fx/half", 0.5)]
    [InlineData("fx/odd", 2721 / 22050.0)]
    [InlineData("fx/long", 3.0)]
    public void AClipSoundsForItsLengthInTheFileAndThenStops(string path, double length)
    {
        var source = Source("Speaker");
        var clip = Clip(path);
        source.PlayOneShot(clip);
        var started = host.Time;

        Assert.Equal(length, clip.Length, 9);
        Assert.True(host.RunUntil(() => !source.IsPlaying, length + 1));
        // The end is noticed on a frame, so it may be seen up to one frame late; the tiny
        // allowance below is for rounding.
        Assert.InRange(host.Time - started, length - 1e-6, length + HeadlessHost.FrameTime);
    }

    [Theory]
    [InlineData("music/track1", 92.903220)]
    [InlineData("sounds/bingo", 1.350023)]
    [InlineData("numbers/75", 1.717506)]
    [InlineData("numbers/2", 0.997596)]
    public void TheLengthOfTheGamesOwnClipsMatchesWhatSoxMeasures(string path, double soxSeconds)
    {
        // Default options, without the temporary folder, so that the game's own clips are found.
        using var world = new World(new WorldOptions());

        Assert.Equal(soxSeconds, world.Assets.LoadClip(path)!.Length, 3);
    }

    [Fact]
    public void OneShotsMixAndTheSourcePlaysUntilTheLongestEnds()
    {
        var source = Source("Speaker");
        source.PlayOneShot(Clip("fx/long"));
        host.Advance(1);
        source.PlayOneShot(Clip("fx/half"));

        // At 2 s the short clip, started at 1 s, ended at 1.5 s, while the long one runs on to 3
        // s.
        host.Advance(1);
        Assert.True(source.IsPlaying);
        Assert.False(device.IsSounding("fx/half"));
        Assert.True(device.IsSounding("fx/long"));
        host.Advance(1.05);

        Assert.False(source.IsPlaying);
        Assert.All(device.PlayedOn(source), p => Assert.False(p.WasCut));
    }

    [Fact]
    public void StopCutsEverythingOnThatSourceAndNothingOnAnother()
    {
        var effects = Source("Effects");
        var music = Source("Music");
        effects.PlayOneShot(Clip("fx/long"));
        effects.Clip = Clip("fx/long");
        // The source now sounds a one-shot and its set clip together, and Stop has to cut both.
        effects.Play();
        music.Clip = Clip("fx/long");
        music.Play();
        host.Advance(1);

        effects.Stop();

        Assert.False(effects.IsPlaying);
        Assert.True(music.IsPlaying);
        // A cut play has its end moved to the moment of the stop instead of keeping the end it was
        // due.
        Assert.All(device.PlayedOn(effects), p => Assert.Equal((true, host.Time), (p.WasCut, p.End)));
        Assert.False(Assert.Single(device.PlayedOn(music)).WasCut);
        Assert.NotEqual(device.VoiceOf(effects)!.Id, device.VoiceOf(music)!.Id);
    }

    [Fact]
    public void PlayingTheSetClipAgainRestartsItButLeavesOneShotsRinging()
    {
        var source = Source("Speaker");
        source.Clip = Clip("fx/long");
        source.Play();
        source.PlayOneShot(Clip("fx/long"));
        host.Advance(1);

        source.Play();

        var played = device.PlayedOn(source);
        // In order of starting: the set clip, cut by the second Play; the one-shot, left alone;
        // and the set clip again, still sounding.
        Assert.Equal([(false, true), (true, false), (false, false)], played.Select(p => (p.OneShot, p.WasCut)));
        Assert.Equal(host.Time + 3.0, played[2].End, 6);
        // Holds only if loading the same path twice gives the same clip object.
        Assert.Same(Clip("fx/long"), device.VoiceOf(source)!.Clip);
    }

    [Fact]
    public void EachPlayKeepsTheVolumeItStartedAt()
    {
        var source = Source("Speaker");
        source.Volume = 0.4f;
        source.PlayOneShot(Clip("fx/half"), 0.5f);
        source.Clip = Clip("fx/long");
        source.Play();

        source.Volume = 0.9f;
        source.PlayOneShot(Clip("fx/half"));

        // A one-shot's own scale multiplies the source volume: 0.4 x 0.5 = 0.2. Raising the volume
        // to 0.9 changes neither of the plays already started.
        Assert.Equal([0.2f, 0.4f, 0.9f], device.PlayedOn(source).Select(p => p.Volume));
        Assert.Equal(0.9f, device.VoiceOf(source)!.Volume);
        // One source keeps one voice for all its plays, one-shots included.
        Assert.All(device.Played, p => Assert.Equal(device.VoiceOf(source)!.Id, p.Voice));
    }

    [Fact]
    public void ASourceThatNeverPlayedHasNoVoiceAndIsSilent()
    {
        var source = Source("Speaker");

        // Stopping before any play is allowed and must not create a voice.
        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Null(device.VoiceOf(source));
        Assert.Empty(device.PlayedOn(source));
    }

    public void Dispose()
    {
        // The host goes first, as its world reads clips from the folder that is removed next.
        host.Dispose();
        assets.Dispose();
    }

    private AudioSource Source(string name) => host.World.CreateObject(name).AddComponent<AudioSource>();

    /// <summary>
    /// Throws with the path, so a missing file is not mistaken for a fault in playing.
    /// </summary>
    private AudioClip Clip(string path) => host.World.Assets.LoadClip(path) ?? throw new InvalidOperationException($"missing {path}");
}
