using Raylib_cs;

namespace Bingo75.Desktop.Audio;

/// <summary>One playable copy of a loaded clip (the sound itself or an alias of it) and the voice that last played it.</summary>
internal sealed class SoundInstance(bool isAlias)
{
    /// <summary>Set when the copy is made; the clip's own sound is set again each time it is made from its kept wave.</summary>
    public Sound Sound { get; set; }

    public bool IsAlias { get; } = isAlias;

    public RaylibAudioVoice? Owner { get; set; }

    /// <summary>The play's own share of its voice's volume.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Set when the clip was unloaded; a voice that still lists the copy then leaves it alone.</summary>
    public bool Unloaded { get; set; }

    public bool IsSounding => !Unloaded && Raylib.IsSoundPlaying(Sound);
}
