using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Headless;

/// <summary>One clip started on a headless voice: where, how loud, when, and until when it sounded.</summary>
public sealed class HeadlessPlayRecord
{
    internal HeadlessPlayRecord(int voice, AudioClip clip, float volume, double time, bool oneShot)
    {
        Voice = voice;
        Clip = clip;
        Volume = volume;
        Time = time;
        OneShot = oneShot;
        End = time + clip.Length;
    }

    /// <summary>Id of the voice it played on.</summary>
    public int Voice { get; }

    public AudioClip Clip { get; }

    public string ClipPath => Clip.Path;

    /// <summary>The voice's volume times the play's scale, at the moment it started.</summary>
    public float Volume { get; }

    /// <summary>Game time of the frame it started in.</summary>
    public double Time { get; }

    /// <summary>True for a one-shot, false for the voice's set clip.</summary>
    public bool OneShot { get; }

    /// <summary>Game time it stops sounding: its start plus its length, or the moment it was cut.</summary>
    public double End { get; private set; }

    public bool WasCut { get; private set; }

    /// <summary>Sounding from its start up to, not including, its end.</summary>
    public bool IsSoundingAt(double time) => time >= Time - GameClock.Tolerance && time < End - GameClock.Tolerance;

    public override string ToString() => $"{ClipPath} on voice {Voice} at {Time:F3}s, volume {Volume:F2}{(OneShot ? ", one-shot" : "")}";

    /// <summary>Stops it at that moment, unless it has already ended there (within the clock's rounding).</summary>
    internal void CutAt(double time)
    {
        if (IsSoundingAt(time))
        {
            End = time;
            WasCut = true;
        }
    }
}
