using Bingo75.Engine.Audio;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>One audio source on the sound card: one-shots mixed over each other, and one set clip.</summary>
internal sealed class RaylibAudioVoice(RaylibAudioDevice device) : IAudioVoice
{
    private readonly List<SoundInstance> playing = new(8);
    private SoundInstance? setSound;
    private LoadedMusic? setMusic;
    private float volume = 1f;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Prune();
            for (var i = 0; i < playing.Count; i++)
            {
                Raylib.SetSoundVolume(playing[i].Sound, volume * playing[i].Scale);
            }
            if (OwnsMusic)
            {
                setMusic!.SetVolume(volume);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            Prune();
            return playing.Count > 0 || (OwnsMusic && setMusic!.IsSounding);
        }
    }

    private bool OwnsMusic => setMusic != null && setMusic.Owner == this;

    public void PlayOneShot(AudioClip clip, float volumeScale)
    {
        var copy = device.StartSound(clip, this, Math.Clamp(volumeScale, 0f, 1f), volume);
        if (copy != null)
        {
            Track(copy);
        }
    }

    public void Play(AudioClip clip)
    {
        StopSetClip();
        if (RaylibAudioDevice.Streams(clip))
        {
            setMusic = device.MusicOf(clip);
            if (setMusic != null)
            {
                setMusic.Owner = this;
                setMusic.PlayFromStart(volume);
            }
            return;
        }
        setSound = device.StartSound(clip, this, 1f, volume);
        if (setSound != null)
        {
            Track(setSound);
        }
    }

    public void Stop()
    {
        for (var i = 0; i < playing.Count; i++)
        {
            var copy = playing[i];
            if (copy.Owner == this && !copy.Unloaded)
            {
                Raylib.StopSound(copy.Sound);
            }
        }
        playing.Clear();
        setSound = null;
        StopSetClip();
    }

    private void StopSetClip()
    {
        if (setSound != null && setSound.Owner == this && setSound.IsSounding)
        {
            Raylib.StopSound(setSound.Sound);
        }
        setSound = null;
        if (OwnsMusic)
        {
            setMusic!.Stop();
        }
        setMusic = null;
    }

    /// <summary>
    /// Lists the copy as this voice's, once; the finished ones go first, so the list stays as long as the
    /// sounds ringing at once and never grows in play. Compared by reference: the list's own search makes
    /// a comparer at its first use.
    /// </summary>
    private void Track(SoundInstance copy)
    {
        Prune();
        for (var i = 0; i < playing.Count; i++)
        {
            if (ReferenceEquals(playing[i], copy))
            {
                return;
            }
        }
        playing.Add(copy);
    }

    /// <summary>Forgets copies that finished or that another voice has taken over since.</summary>
    private void Prune()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].Owner != this || !playing[i].IsSounding)
            {
                playing.RemoveAt(i);
            }
        }
    }
}
