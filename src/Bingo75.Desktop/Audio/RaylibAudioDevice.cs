using System.Collections.Concurrent;
using System.Diagnostics;
using Bingo75.Engine.Audio;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>
/// The sound card through raylib. Short clips are decoded on a worker as soon as the game makes them
/// (a round's 75 numbers when its sound manager starts, seconds before the first call), so playing
/// one never reads or decodes a file on the game thread; their playable sounds are kept while there
/// is room (the least recently heard go first, and are made again from their decoded waves). Music
/// tracks stream from their files. A device that goes away during play (its sound server dies) turns
/// silent and is never called again, and closing is waited for only so long: quitting never hangs on
/// the sound.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>Clips longer than this stream instead of being decoded whole.</summary>
    private const double StreamAbove = 8.0;

    /// <summary>Decoded samples kept at most, in bytes (75 called numbers as playable sounds would take about 37 MB, as decoded waves under 5 MB).</summary>
    private const long SoundBudget = 16L * 1024 * 1024;

    /// <summary>Voices made with the device: a source makes its voice when it first plays, which is in the middle of a round.</summary>
    private const int SpareVoices = 8;

    /// <summary>How long quitting waits for the device to close before it goes on without it.</summary>
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    // Room for every short clip of the game, so that taking in the preloaded ones allocates nothing.
    private readonly List<LoadedSound> sounds = new(128);
    private readonly List<AudioClip> newClips = new(128);

    // Clips decoded by the worker, waiting for the game thread to take them in.
    private readonly ConcurrentQueue<LoadedSound> preloaded = new();

    // Clips the worker could not decode, said in the log from the game's thread.
    private readonly ConcurrentQueue<AudioClip> undecoded = new();
    private readonly Stack<RaylibAudioVoice> spareVoices = new(SpareVoices);
    private readonly List<LoadedMusic> tracks = new();
    private readonly Log log;
    private readonly SilenceWatch watch = new();
    private readonly long openedAt = Stopwatch.GetTimestamp();
    private long plays;
    private Task preloading = Task.CompletedTask;
    private long bytes;
    private bool lost;

    private RaylibAudioDevice(Log log)
    {
        this.log = log;
        for (var i = 0; i < SpareVoices; i++)
        {
            spareVoices.Push(new RaylibAudioVoice(this));
        }
        BindPlayCalls();
    }

    /// <summary>
    /// Calls once, on no sound (which raylib passes over), each native call that playing and making room
    /// make: the first call of each binds it, which allocates, and would otherwise fall on a call in play.
    /// </summary>
    private static void BindPlayCalls()
    {
        var none = default(Sound);
        _ = Raylib.IsSoundPlaying(none);
        Raylib.StopSound(none);
        Raylib.SetSoundVolume(none, 1f);
        Raylib.PlaySound(none);
        Raylib.UnloadSoundAlias(none);
        Raylib.UnloadSound(none);
    }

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

    public IAudioVoice CreateVoice() => spareVoices.TryPop(out var spare) ? spare : new RaylibAudioVoice(this);

    /// <summary>
    /// Starts decoding the clips the game made since the last frame, takes in those decoded, keeps the
    /// music streams fed, and notices a device that went away; call once a frame.
    /// </summary>
    public void Update(AssetStore assets)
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
        PreloadNewClips(assets);
        TakeInPreloaded();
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
        preloading.Wait();
        while (preloaded.TryDequeue(out var waiting))
        {
            waiting.Unload();
        }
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

    /// <summary>Hands the short clips among the new ones to the worker, after those it already has.</summary>
    private void PreloadNewClips(AssetStore assets)
    {
        assets.TakeNewClips(newClips);
        if (newClips.Count == 0)
        {
            return;
        }
        var batch = newClips.Where(clip => !Streams(clip) && clip.NativeHandle == null).ToArray();
        newClips.Clear();
        QueuePreload(batch);
    }

    // A method of its own: the lambda's captures would otherwise be allocated on every call of the one above.
    private void QueuePreload(AudioClip[] batch) =>
        preloading = preloading.ContinueWith(_ => Preload(batch), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>On the worker: decodes each clip, with its playable sound while the budget has room.</summary>
    private void Preload(AudioClip[] batch)
    {
        long decoded = 0;
        foreach (var clip in batch)
        {
            if (lost)
            {
                return;
            }
            var loaded = LoadedSound.Preload(clip, SoundBudget - Interlocked.Read(ref bytes) - decoded);
            if (loaded != null)
            {
                decoded += loaded.Bytes;
                preloaded.Enqueue(loaded);
            }
            else
            {
                undecoded.Enqueue(clip);
            }
        }
    }

    /// <summary>Gives each clip the worker decoded its samples, unless a play got there first.</summary>
    private void TakeInPreloaded()
    {
        while (undecoded.TryDequeue(out var clip))
        {
            log.Once($"sound-load:{clip.Path}", LogLevel.Warning, $"sound '{clip.Path}' could not be decoded from {clip.FilePath}; it stays silent");
        }
        while (preloaded.TryDequeue(out var loaded))
        {
            if (loaded.Clip.NativeHandle != null)
            {
                loaded.Unload();
                continue;
            }
            loaded.Clip.NativeHandle = loaded;
            sounds.Add(loaded);
            bytes += loaded.Bytes;
            MakeRoom(loaded);
        }
    }

    private LoadedSound? SoundOf(AudioClip clip)
    {
        if (clip.NativeHandle is LoadedSound cached)
        {
            // A clip whose sound was let go of to make room is made again from its decoded wave, not its file.
            var before = cached.Bytes;
            if (!cached.MakeSound())
            {
                return null;
            }
            bytes += cached.Bytes - before;
            MakeRoom(cached);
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

    /// <summary>
    /// Lets go of the playable sounds of the least recently heard clips that are silent until the kept
    /// samples fit the budget; a clip with a decoded wave keeps it, one without is let go of whole.
    /// </summary>
    private void MakeRoom(LoadedSound keep)
    {
        while (bytes > SoundBudget)
        {
            LoadedSound? oldest = null;
            foreach (var sound in sounds)
            {
                if (sound != keep && sound.HasSound && !sound.IsSounding && (oldest == null || sound.LastUsed < oldest.LastUsed))
                {
                    oldest = sound;
                }
            }
            if (oldest == null)
            {
                return;
            }
            var before = oldest.Bytes;
            oldest.DropSound();
            if (oldest.Bytes == 0)
            {
                oldest.Clip.NativeHandle = null;
                sounds.Remove(oldest);
            }
            bytes -= before - oldest.Bytes;
        }
    }
}
