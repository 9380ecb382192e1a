using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>
/// A short clip decoded into memory, with a few aliases that share its samples, so the same clip can
/// ring several times over itself (playing one sound again would restart it). A clip loaded ahead of
/// play also keeps its decoded wave, small as the file has it (a called number is about 60 KB as
/// 16-bit mono, and 500 KB as the device's stereo floats): the playable sound is made from it, without
/// the file, when it is first needed or again after it was let go to make room.
/// </summary>
internal sealed class LoadedSound
{
    public const int MaxCopies = 4;

    /// <summary>The device mixes stereo 32-bit float frames.</summary>
    private const int DeviceFrameBytes = 8;

    /// <summary>The highest rate a sound device here is expected to mix at, for telling ahead whether a sound fits.</summary>
    private const int DeviceRate = 48000;

    private readonly List<SoundInstance> copies = new(MaxCopies);

    // Made with the clip, so that making the sound in play allocates nothing.
    private readonly SoundInstance first = new(isAlias: false);
    private Wave wave;
    private int nextToSteal;

    private LoadedSound(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    /// <summary>Decoded samples held: the kept wave and the playable sound.</summary>
    public long Bytes => WaveBytes + SoundBytes;

    public long SoundBytes { get; private set; }

    public bool HasSound => copies.Count > 0;

    /// <summary>When the clip last played (a count of plays on the device), for keeping recently heard clips.</summary>
    public long LastUsed { get; set; }

    public bool IsSounding
    {
        get
        {
            for (var i = 0; i < copies.Count; i++)
            {
                if (copies[i].IsSounding)
                {
                    return true;
                }
            }
            return false;
        }
    }

    private unsafe long WaveBytes => wave.Data == null ? 0 : (long)wave.SampleCount * wave.Channels * wave.SampleSize / 8;

    /// <summary>Loads the clip from its file, as a playable sound only; null when the file gives no playable sound.</summary>
    public static LoadedSound? Load(AudioClip clip)
    {
        var sound = Raylib.LoadSound(clip.FilePath);
        if (!(bool)Raylib.IsSoundValid(sound))
        {
            return null;
        }
        var loaded = new LoadedSound(clip);
        loaded.Keep(sound);
        return loaded;
    }

    /// <summary>
    /// Decodes the clip ahead of play, on a worker, and makes its playable sound too when that fits in
    /// <paramref name="room"/> bytes; null when the file gives no sound.
    /// </summary>
    public static unsafe LoadedSound? Preload(AudioClip clip, long room)
    {
        var wave = Raylib.LoadWave(clip.FilePath);
        if (wave.Data == null)
        {
            return null;
        }
        var loaded = new LoadedSound(clip) { wave = wave };
        if (loaded.Bytes + ((long)wave.SampleCount * DeviceRate / wave.SampleRate * DeviceFrameBytes) <= room)
        {
            loaded.MakeSound();
            if (loaded.Bytes > room)
            {
                loaded.DropSound();
            }
        }
        return loaded;
    }

    /// <summary>Makes the playable sound from the kept wave when it has none; false when it can't.</summary>
    public unsafe bool MakeSound()
    {
        if (HasSound)
        {
            return true;
        }
        if (wave.Data == null)
        {
            return false;
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        if (!(bool)Raylib.IsSoundValid(sound))
        {
            return false;
        }
        Keep(sound);
        return true;
    }

    /// <summary>A copy free to play now: a silent one, else a new alias, else the next in turn, restarted.</summary>
    public SoundInstance Take()
    {
        for (var i = 0; i < copies.Count; i++)
        {
            if (!copies[i].IsSounding)
            {
                return copies[i];
            }
        }
        if (copies.Count < MaxCopies)
        {
            // Only ever an alias of a valid sound on a ready device: anything else crashes the native side.
            var alias = Raylib.LoadSoundAlias(copies[0].Sound);
            if ((bool)Raylib.IsSoundValid(alias))
            {
                var copy = new SoundInstance(isAlias: true) { Sound = alias };
                copies.Add(copy);
                return copy;
            }
        }
        nextToSteal = (nextToSteal + 1) % copies.Count;
        return copies[nextToSteal];
    }

    /// <summary>Lets go of the copies without a call to the device, which has gone away.</summary>
    public void Forget()
    {
        for (var i = 0; i < copies.Count; i++)
        {
            copies[i].Unloaded = true;
        }
        copies.Clear();
        SoundBytes = 0;
    }

    /// <summary>Lets go of the playable sound and its aliases; a kept wave stays, to make it again.</summary>
    public void DropSound()
    {
        // Aliases go before the sound whose samples they share.
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            Raylib.StopSound(copy.Sound);
            copy.Unloaded = true;
            if (copy.IsAlias)
            {
                Raylib.UnloadSoundAlias(copy.Sound);
            }
            else
            {
                Raylib.UnloadSound(copy.Sound);
            }
        }
        copies.Clear();
        SoundBytes = 0;
    }

    public unsafe void Unload()
    {
        DropSound();
        if (wave.Data != null)
        {
            Raylib.UnloadWave(wave);
            wave = default;
        }
    }

    private void Keep(Sound sound)
    {
        first.Sound = sound;
        first.Unloaded = false;
        copies.Add(first);
        SoundBytes = (long)sound.FrameCount * DeviceFrameBytes;
    }
}
