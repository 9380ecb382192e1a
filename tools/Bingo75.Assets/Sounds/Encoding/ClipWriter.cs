namespace Bingo75.Assets.Sounds.Encoding;

/// <summary>
/// Saves a clip as WAV when it lasts at most a second and as OGG otherwise, and removes the
/// file of the other format so the game never finds two clips under one name.
/// </summary>
internal sealed class ClipWriter(ProcessRunner runner, string workDir)
{
    private const double LongestWav = 1.0;

    // A fixed stream serial keeps the encoded files identical from one run to the next.
    private const string OggSerial = "7575";

    public string Write(string pathWithoutExtension, float[] samples, int sampleRate, int oggQuality)
    {
        var seconds = (double)samples.Length / sampleRate;
        return seconds <= LongestWav
            ? WriteWav(pathWithoutExtension, samples, sampleRate)
            : WriteOgg(pathWithoutExtension, samples, sampleRate, oggQuality);
    }

    public string WriteOgg(string pathWithoutExtension, float[] samples, int sampleRate, int oggQuality)
    {
        var path = pathWithoutExtension + ".ogg";
        var wav = Path.Combine(workDir, Path.GetFileName(pathWithoutExtension) + ".wav");
        WavWriter.Write(wav, samples, sampleRate);
        runner.Run("oggenc", "-Q", "-q", oggQuality.ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", OggSerial, "-o", path, wav);
        File.Delete(wav);
        File.Delete(pathWithoutExtension + ".wav");
        return path;
    }

    private static string WriteWav(string pathWithoutExtension, float[] samples, int sampleRate)
    {
        var path = pathWithoutExtension + ".wav";
        WavWriter.Write(path, samples, sampleRate);
        File.Delete(pathWithoutExtension + ".ogg");
        return path;
    }
}
