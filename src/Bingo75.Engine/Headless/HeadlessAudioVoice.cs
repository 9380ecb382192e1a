using Bingo75.Engine.Audio;
using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Headless;

/// <summary>One voice of the headless device: one-shots mixed over each other and one set clip, timed by game time.</summary>
public sealed class HeadlessAudioVoice : IAudioVoice
{
    private readonly HeadlessAudioDevice device;
    private readonly List<HeadlessPlayRecord> sounding = new();
    private HeadlessPlayRecord? setClip;

    internal HeadlessAudioVoice(HeadlessAudioDevice device, int id)
    {
        this.device = device;
        Id = id;
    }

    public int Id { get; }

    /// <summary>The voice's current volume; a play records it multiplied by its scale.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The clip last given to <see cref="Play"/>, or null.</summary>
    public AudioClip? Clip => setClip?.Clip;

    public bool IsPlaying
    {
        get
        {
            var now = device.Now;
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                if (!sounding[i].IsSoundingAt(now))
                {
                    sounding.RemoveAt(i);
                }
            }
            return sounding.Count > 0;
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeScale) => Start(clip, Volume * volumeScale, oneShot: true);

    public void Play(AudioClip clip)
    {
        setClip?.CutAt(device.Now);
        setClip = Start(clip, Volume, oneShot: false);
    }

    public void Stop()
    {
        var now = device.Now;
        for (var i = 0; i < sounding.Count; i++)
        {
            sounding[i].CutAt(now);
        }
        sounding.Clear();
    }

    private HeadlessPlayRecord Start(AudioClip clip, float volume, bool oneShot)
    {
        var record = new HeadlessPlayRecord(Id, clip, volume, device.Now, oneShot);
        sounding.Add(record);
        device.Add(record);
        return record;
    }
}
