using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Voice;

/// <summary>
/// Brings every number clip to the same loudness (RMS over its voiced parts), then lets a limiter
/// hold the few sharp consonant peaks under the ceiling.
/// </summary>
internal static class VoiceLeveler
{
    // About -17 dBFS over the voiced parts: as present as the effects.
    public const double TargetVoicedRms = 0.1413;
    public const double PeakCeiling = 0.89;
    private const double WindowSeconds = 0.05;

    // Windows more than 30 dB below a clip's loudest window are pauses, not voice.
    private const double GateRatio = 0.0316;

    public static void Level(float[] clip, int sampleRate)
    {
        var gain = TargetVoicedRms / VoicedRms(clip, (int)(WindowSeconds * sampleRate));
        for (var i = 0; i < clip.Length; i++)
        {
            clip[i] = (float)(clip[i] * gain);
        }
        PeakLimiter.Apply(clip, PeakCeiling, sampleRate);
    }

    private static double VoicedRms(float[] clip, int window)
    {
        var windows = new List<double>();
        for (var start = 0; start < clip.Length; start += window)
        {
            var end = Math.Min(start + window, clip.Length);
            var sum = 0.0;
            for (var s = start; s < end; s++)
            {
                sum += clip[s] * (double)clip[s];
            }
            windows.Add(sum / (end - start));
        }
        var gate = windows.Max() * GateRatio * GateRatio;
        return Math.Sqrt(windows.Where(meanSquare => meanSquare >= gate).Average());
    }
}
