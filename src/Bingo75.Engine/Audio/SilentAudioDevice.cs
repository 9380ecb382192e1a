using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Audio;

/// <summary>The device of a game without sound: nothing ever plays.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    public IAudioVoice CreateVoice() => new SilentVoice();

    public void Dispose()
    {
    }

    private sealed class SilentVoice : IAudioVoice
    {
        public float Volume { get; set; } = 1f;

        public bool IsPlaying => false;

        public void PlayOneShot(AudioClip clip, float volumeScale)
        {
        }

        public void Play(AudioClip clip)
        {
        }

        public void Stop()
        {
        }
    }
}
