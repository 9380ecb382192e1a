using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Sound;

/// <summary>
/// Plays every sound of the game: the music shuffle, the effects and the called-number voice.
/// Its object outlives scene loads, so the music runs on from the menu into a round and back.
/// </summary>
public sealed class AudioManager : GameBehaviour
{

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static AudioManager? instance;

    public AudioSource? ads;
    public AudioClip? click;
    public AudioClip? unlock;
    public AudioClip? reward;
    public AudioClip? swipe;
    public AudioClip? apply;
    public AudioClip? win;
    public AudioClip?[] numbers = [];
    public AudioSource? musicPlayer;
    public AudioClip? wrong;
    public AudioClip? bingo;
    public AudioClip? over;
    public AudioClip? nice;
    public AudioClip? coin;
    public AudioClip[] playlist = [];
    public GameObject? musicTogle;
    public GameObject? muteTogle;
    public float musicVolume;
    public float audioVolume;
    public bool GameStarts;

    /// <summary>Applies the saved volumes and starts the music; the menu calls it each time it comes up.</summary>
    public void musics()
    {
        // Only the music volume marks the first run: a store holding it alone keeps its effects volume at 0.
        if (!Store.HasKey(SaveKeys.Music))
        {
            Store.WriteFloat(SaveKeys.Music, 0.3f);
            Store.WriteFloat(SaveKeys.EffectsVolume, 0.5f);
        }
        musicVolume = Store.ReadFloat(SaveKeys.Music);
        audioVolume = Store.ReadFloat(SaveKeys.EffectsVolume);
        ads?.Volume = audioVolume;
        musicPlayer?.Volume = musicVolume;
        GameStarts = true;
        PlaylistPlayer();
    }

    /// <summary>Finds the two volume sliders when needed and sets them to the saved volumes.</summary>
    public void toggleState()
    {
        // The sliders go with the menu scene that held them; a later visit finds the new ones.
        if (muteTogle == null || muteTogle.IsDestroyed)
        {
            muteTogle = World.Find("audioEffects");
            musicTogle = World.Find("musicEffects");
        }
        musicVolume = Store.ReadFloat(SaveKeys.Music);
        SliderOf(musicTogle)?.Value = musicVolume;
        audioVolume = Store.ReadFloat(SaveKeys.EffectsVolume);
        SliderOf(muteTogle)?.Value = audioVolume;
    }

    /// <summary>The effects slider moved: its value is the new effects volume.</summary>
    public void muteEffects()
    {
        audioVolume = SliderOf(muteTogle)?.Value ?? audioVolume;
        Store.WriteFloat(SaveKeys.EffectsVolume, audioVolume);
        ads?.Volume = audioVolume;
    }

    /// <summary>The music slider moved. A track in progress goes on at the new volume, even at 0.</summary>
    public void muteMusic()
    {
        musicVolume = SliderOf(musicTogle)?.Value ?? musicVolume;
        Store.WriteFloat(SaveKeys.Music, musicVolume);
        musicPlayer?.Volume = musicVolume;
    }

    /// <summary>Announces a called number, 1 to 75.</summary>
    public void ballsCall(int x)
    {
        if (x >= 1 && x <= numbers.Length)
        {
            ads?.PlayOneShot(numbers[x - 1]);
        }
    }

    public void Click() => ads?.PlayOneShot(click);

    public void Unock() => ads?.PlayOneShot(unlock);

    public void Rewad() => ads?.PlayOneShot(reward);

    public void Swipe() => ads?.PlayOneShot(swipe);

    public void Win() => ads?.PlayOneShot(win);

    public void Wrong() => ads?.PlayOneShot(wrong);

    public void Bingo() => ads?.PlayOneShot(bingo);

    /// <summary>The round is lost: whatever still rings on the effects source is cut first.</summary>
    public void Over()
    {
        ads?.Stop();
        ads?.PlayOneShot(over);
    }

    public void Nice() => ads?.PlayOneShot(nice);

    /// <summary>Coins arrive in bursts; the coin sound only plays into silence.</summary>
    public void coinSound()
    {
        if (ads != null && !ads.IsPlaying)
        {
            ads.PlayOneShot(coin);
        }
    }

    /// <summary>Called after every accepted mark; it plays nothing.</summary>
    public void check()
    {
    }

    protected override void Start()
    {
        if (!SingleInstance.Claim(ref instance, this))
        {
            World.DestroyImmediate(gameObject);
            return;
        }
        numbers = new AudioClip?[75];
        ads = gameObject.GetComponent<AudioSource>();
        // Loaded once here, so announcing a number during a round costs only the playback call.
        for (var n = 1; n <= numbers.Length; n++)
        {
            numbers[n - 1] = World.Assets.LoadClip("numbers/" + n);
        }
        World.KeepAcrossLoads(gameObject);
    }

    /// <summary>Its object is kept across scene loads, so the manager goes only with its world.</summary>
    protected override void OnDestroy() => SingleInstance.Release(ref instance, this);

    protected override void Update()
    {
        if (GameStarts)
        {
            PlaylistPlayer();
        }
    }

    /// <summary>An endless shuffle: whenever the music source falls silent, a random track starts.</summary>
    private void PlaylistPlayer()
    {
        if (musicVolume == 0f || musicPlayer == null || musicPlayer.IsPlaying || playlist.Length == 0)
        {
            return;
        }
        musicPlayer.Clip = playlist[Random.Range(0, playlist.Length - 1)];
        musicPlayer.Play();
    }

    private static Slider? SliderOf(GameObject? target) => target == null || target.IsDestroyed ? null : target.GetComponent<Slider>();
}
