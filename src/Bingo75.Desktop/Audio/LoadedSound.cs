using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>
/// A short clip decoded into memory once, with a few aliases that share its samples, so the same
/// clip can ring several times over itself (playing one sound again would restart it).
/// </summary>
internal sealed class LoadedSound
{
    public const int MaxCopies = 4;

    private readonly List<SoundInstance> copies = new(MaxCopies);
    private int nextToSteal;

    private LoadedSound(AudioClip clip, Sound sound)
    {
        Clip = clip;
        copies.Add(new SoundInstance(sound, isAlias: false));
        // The device mixes stereo 32-bit float frames.
        Bytes = (long)sound.FrameCount * 8;
    }

    public AudioClip Clip { get; }

    public long Bytes { get; }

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

    /// <summary>Loads the clip; null when the file gives no playable sound.</summary>
    public static LoadedSound? Load(AudioClip clip)
    {
        var sound = Raylib.LoadSound(clip.FilePath);
        if (!(bool)Raylib.IsSoundValid(sound))
        {
            return null;
        }
        return new LoadedSound(clip, sound);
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
                var copy = new SoundInstance(alias, isAlias: true);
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
    }

    public void Unload()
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
    }
}
