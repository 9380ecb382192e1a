using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>A long clip (a music track) streamed from its file rather than decoded whole; it plays once and stops.</summary>
internal sealed class LoadedMusic
{
    private Music music;
    private bool forgotten;

    private LoadedMusic(AudioClip clip, Music music)
    {
        Clip = clip;
        this.music = music;
        this.music.Looping = false;
    }

    public AudioClip Clip { get; }

    public RaylibAudioVoice? Owner { get; set; }

    public bool IsSounding => !forgotten && Raylib.IsMusicStreamPlaying(music);

    public static LoadedMusic? Load(AudioClip clip)
    {
        var music = Raylib.LoadMusicStream(clip.FilePath);
        return (bool)Raylib.IsMusicValid(music) ? new LoadedMusic(clip, music) : null;
    }

    public void PlayFromStart(float volume)
    {
        Raylib.StopMusicStream(music);
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
    }

    public void SetVolume(float volume)
    {
        if (!forgotten)
        {
            Raylib.SetMusicVolume(music, volume);
        }
    }

    public void Stop()
    {
        if (!forgotten)
        {
            Raylib.StopMusicStream(music);
        }
    }

    /// <summary>Lets go of the stream without a call to the device, which has gone away; a voice that still holds it finds it silent.</summary>
    public void Forget() => forgotten = true;

    /// <summary>Refills the stream's buffers; the device calls it every frame.</summary>
    public void Update()
    {
        if (IsSounding)
        {
            Raylib.UpdateMusicStream(music);
        }
    }

    public void Unload()
    {
        Raylib.StopMusicStream(music);
        Raylib.UnloadMusicStream(music);
    }
}
