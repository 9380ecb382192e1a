namespace Bingo75.Assets.Sounds.Synth;

/// <summary>A mono mix bus: sounds are added into it, then it is levelled as a whole.</summary>
internal sealed class SampleBuffer(int sampleRate, double seconds)
{
    public int SampleRate { get; } = sampleRate;

    public float[] Samples { get; } = new float[(int)Math.Ceiling(seconds * sampleRate)];

    public int IndexOf(double time) => (int)Math.Round(time * SampleRate);

    public void Add(int index, double value)
    {
        if ((uint)index < (uint)Samples.Length)
        {
            Samples[index] += (float)value;
        }
    }

    public double Peak()
    {
        var peak = 0.0;
        foreach (var sample in Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }
        return peak;
    }

    public void Scale(double gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = (float)(Samples[i] * gain);
        }
    }

    public void NormalizePeak(double target) => Scale(target / Peak());

    /// <summary>Short fades at both ends so a clip never starts or stops with a click.</summary>
    public void FadeEdges(double fadeIn, double fadeOut)
    {
        var inCount = Math.Min(IndexOf(fadeIn), Samples.Length);
        for (var i = 0; i < inCount; i++)
        {
            Samples[i] *= (float)i / inCount;
        }
        var outCount = Math.Min(IndexOf(fadeOut), Samples.Length);
        for (var i = 0; i < outCount; i++)
        {
            Samples[Samples.Length - 1 - i] *= (float)i / outCount;
        }
    }
}
