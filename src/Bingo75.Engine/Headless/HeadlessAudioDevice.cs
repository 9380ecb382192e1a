using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;

namespace Bingo75.Engine.Headless;

/// <summary>
/// The sound device of the headless host. Nothing is heard, but every voice follows game time: a
/// clip sounds for its length from the frame it starts, so "is playing" answers as on a real device,
/// and every play is kept, in order, in <see cref="Played"/>.
/// </summary>
public sealed class HeadlessAudioDevice : IAudioDevice
{
    private readonly List<HeadlessAudioVoice> voices = new();
    private readonly List<HeadlessPlayRecord> played = new();
    private GameClock? clock;

    public bool IsAvailable => true;

    /// <summary>Game time of the current frame, or 0 before a world hands over its clock.</summary>
    public double Now => clock?.Time ?? 0;

    /// <summary>Every voice made so far; a voice's id is its place in this list.</summary>
    public IReadOnlyList<HeadlessAudioVoice> Voices => voices;

    /// <summary>Every clip started, oldest first.</summary>
    public IReadOnlyList<HeadlessPlayRecord> Played => played;

    public IAudioVoice CreateVoice()
    {
        var voice = new HeadlessAudioVoice(this, voices.Count);
        voices.Add(voice);
        return voice;
    }

    public void UseClock(GameClock worldClock) => clock = worldClock;

    /// <summary>The voice behind the source, or null while the source has played nothing.</summary>
    public HeadlessAudioVoice? VoiceOf(AudioSource source) => source.DeviceVoice as HeadlessAudioVoice;

    /// <summary>Every clip started on that source, oldest first.</summary>
    public List<HeadlessPlayRecord> PlayedOn(AudioSource source)
    {
        var found = new List<HeadlessPlayRecord>();
        var voice = VoiceOf(source);
        for (var i = 0; voice != null && i < played.Count; i++)
        {
            if (played[i].Voice == voice.Id)
            {
                found.Add(played[i]);
            }
        }
        return found;
    }

    /// <summary>Whether the clip at that resource path sounds now on any voice.</summary>
    public bool IsSounding(string clipPath)
    {
        for (var i = 0; i < played.Count; i++)
        {
            if (played[i].ClipPath == clipPath && played[i].IsSoundingAt(Now))
            {
                return true;
            }
        }
        return false;
    }

    public void Dispose()
    {
    }

    internal void Add(HeadlessPlayRecord record) => played.Add(record);
}
