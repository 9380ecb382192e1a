using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Audio;

/// <summary>One audio source of the device: one-shots mixed over each other, or one set clip.</summary>
public interface IAudioVoice
{
    /// <summary>0 to 1, applied at once to everything the voice plays.</summary>
    float Volume { get; set; }

    /// <summary>Whether anything, a one-shot or the set clip, is still sounding on this voice.</summary>
    bool IsPlaying { get; }

    void PlayOneShot(AudioClip clip, float volumeScale);

    /// <summary>Plays the clip from its start, replacing the voice's set clip.</summary>
    void Play(AudioClip clip);

    /// <summary>Stops everything the voice plays.</summary>
    void Stop();
}
