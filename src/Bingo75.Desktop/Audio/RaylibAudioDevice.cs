using System.Diagnostics;
using Bingo75.Engine.Audio;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>
/// The sound card through raylib. Short clips are decoded once and kept while there is room (the
/// least recently heard go first); music tracks stream from their files. A device that goes away
/// during play (its sound server dies) turns silent and is never called again, and closing is
/// waited for only so long: quitting never hangs on the sound.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>Clips longer than this stream instead of being decoded whole.</summary>
    private const double StreamAbove = 8.0;

    /// <summary>Decoded samples kept at most, in bytes (75 called numbers alone would take about 30 MB).</summary>
    private const long SoundBudget = 16L * 1024 * 1024;

    /// <summary>How long quitting waits for the device to close before it goes on without it.</summary>
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    private readonly List<LoadedSound> sounds = new();
    private readonly List<LoadedMusic> tracks = new();
    private readonly Log log;
    private readonly SilenceWatch watch = new();
    private readonly long openedAt = Stopwatch.GetTimestamp();
    private long plays;
    private long bytes;
    private bool lost;

    private RaylibAudioDevice(Log log) => this.log = log;

    public bool IsAvailable => !lost;

    /// <summary>Opens the sound card, or gives a silent device (and says so once) when muted or when there is none.</summary>
    public static IAudioDevice Open(bool mute, Log log)
    {
        if (mute)
        {
            log.Info("Sound is muted (--mute): the game runs silent.");
            return new SilentAudioDevice();
        }
        Raylib.InitAudioDevice();
        if (!(bool)Raylib.IsAudioDeviceReady())
        {
            log.Warning("No sound device: the game runs silent.");
            return new SilentAudioDevice();
        }
        MixerHeartbeat.Attach();
        return new RaylibAudioDevice(log);
    }

    public IAudioVoice CreateVoice() => new RaylibAudioVoice(this);

    /// <summary>Keeps the music streams fed, and notices a device that went away; call once a frame.</summary>
    public void Update()
    {
        if (lost)
        {
            return;
        }
        if (watch.IsLost(MixerHeartbeat.Beats, Stopwatch.GetElapsedTime(openedAt).TotalSeconds))
        {
            GoSilent();
            return;
        }
        for (var i = 0; i < tracks.Count; i++)
        {
            tracks[i].Update();
        }
    }

    public static bool Streams(AudioClip clip) => clip.Length > StreamAbove;

    /// <summary>Starts the clip on a free copy for the voice; null when the clip can't be played.</summary>
    public SoundInstance? StartSound(AudioClip clip, RaylibAudioVoice owner, float scale, float volume)
    {
        var loaded = lost ? null : SoundOf(clip);
        if (loaded == null)
        {
            return null;
        }
        loaded.LastUsed = ++plays;
        var copy = loaded.Take();
        copy.Owner = owner;
        copy.Scale = scale;
        Raylib.StopSound(copy.Sound);
        Raylib.SetSoundVolume(copy.Sound, volume * scale);
        Raylib.PlaySound(copy.Sound);
        return copy;
    }

    public LoadedMusic? MusicOf(AudioClip clip)
    {
        if (lost)
        {
            return null;
        }
        if (clip.NativeHandle is LoadedMusic cached)
        {
            return cached;
        }
        var loaded = LoadedMusic.Load(clip);
        if (loaded == null)
        {
            log.Once($"sound-load:{clip.Path}", LogLevel.Warning, $"sound '{clip.Path}' could not be played from {clip.FilePath}");
            return null;
        }
        clip.NativeHandle = loaded;
        tracks.Add(loaded);
        return loaded;
    }

    public void Dispose()
    {
        if (lost)
        {
            // Its mixer thread is stuck on the dead server, and closing would wait for that thread forever.
            return;
        }
        // Everything here waits on the mixer, which may have stopped since the last frame looked.
        var closing = new Thread(Close) { IsBackground = true, Name = "Sound device close" };
        closing.Start();
        if (!closing.Join(CloseWait))
        {
            log.Warning($"The sound device did not close within {CloseWait.TotalSeconds:0} s; quitting without it.");
        }
    }

    private void Close()
    {
        MixerHeartbeat.Detach();
        LetGoOfClips(deviceAnswers: true);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Lets go of every clip without touching the device again; the game plays on in silence.</summary>
    private void GoSilent()
    {
        lost = true;
        log.Warning($"The sound device stopped taking sound for {SilenceWatch.LostAfterSeconds:0} s (its sound server went away?): the game runs silent.");
        LetGoOfClips(deviceAnswers: false);
    }

    /// <summary>Drops every loaded clip: unloaded from a device that still answers, else only forgotten.</summary>
    private void LetGoOfClips(bool deviceAnswers)
    {
        foreach (var sound in sounds)
        {
            if (deviceAnswers)
            {
                sound.Unload();
            }
            else
            {
                sound.Forget();
            }
            sound.Clip.NativeHandle = null;
        }
        foreach (var track in tracks)
        {
            if (deviceAnswers)
            {
                track.Unload();
            }
            else
            {
                track.Forget();
            }
            track.Clip.NativeHandle = null;
        }
        sounds.Clear();
        tracks.Clear();
        bytes = 0;
    }

    private LoadedSound? SoundOf(AudioClip clip)
    {
        if (clip.NativeHandle is LoadedSound cached)
        {
            return cached;
        }
        var loaded = LoadedSound.Load(clip);
        if (loaded == null)
        {
            log.Once($"sound-load:{clip.Path}", LogLevel.Warning, $"sound '{clip.Path}' could not be played from {clip.FilePath}");
            return null;
        }
        clip.NativeHandle = loaded;
        sounds.Add(loaded);
        bytes += loaded.Bytes;
        MakeRoom(loaded);
        return loaded;
    }

    /// <summary>Lets go of the least recently heard clips that are silent until the kept samples fit the budget.</summary>
    private void MakeRoom(LoadedSound keep)
    {
        while (bytes > SoundBudget)
        {
            LoadedSound? oldest = null;
            foreach (var sound in sounds)
            {
                if (sound != keep && !sound.IsSounding && (oldest == null || sound.LastUsed < oldest.LastUsed))
                {
                    oldest = sound;
                }
            }
            if (oldest == null)
            {
                return;
            }
            oldest.Unload();
            oldest.Clip.NativeHandle = null;
            sounds.Remove(oldest);
            bytes -= oldest.Bytes;
        }
    }
}
