using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Audio;

/// <summary>An audio source on a scene object, played through the world's audio device.</summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? voice;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice != null)
            {
                voice.Volume = volume;
            }
        }
    }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip != null)
        {
            Voice.PlayOneShot(clip, volumeScale);
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip != null)
        {
            Voice.Play(Clip);
        }
    }

    public void Stop() => voice?.Stop();

    /// <summary>The device's voice behind this source, once it has played anything.</summary>
    internal IAudioVoice? DeviceVoice => voice;

    internal override void RunDestroy() => voice?.Stop();

    private IAudioVoice Voice
    {
        get
        {
            if (voice == null)
            {
                voice = World.Audio.CreateVoice();
                voice.Volume = volume;
            }
            return voice;
        }
    }
}
