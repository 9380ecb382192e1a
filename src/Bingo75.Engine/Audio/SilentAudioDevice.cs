using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Audio;

/// <summary>The device of a game without sound: nothing ever plays.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    // A voice that plays nothing keeps nothing of a source either, so every source shares this one.
    private readonly SilentVoice voice = new();

    public bool IsAvailable => false;

    public IAudioVoice CreateVoice() => voice;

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
