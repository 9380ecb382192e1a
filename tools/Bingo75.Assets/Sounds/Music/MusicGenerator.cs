using Bingo75.Assets.Sounds.Encoding;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>Composes and renders the background tracks under assets/music.</summary>
internal sealed class MusicGenerator(ClipWriter writer)
{
    public const int SampleRate = 44100;

    // About -12 dBFS, so the music sits well under the effects and the voice.
    public const double Peak = 0.25;
    private const int OggQuality = 3;

    public void Run(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var style in TrackStyles.All)
        {
            var score = SongComposer.Compose(style);
            var samples = TrackRenderer.Render(style, score, SampleRate, Peak);
            var path = writer.WriteOgg(Path.Combine(directory, style.Name), samples, SampleRate, OggQuality);
            Console.WriteLine($"{path}: {style.Seconds:0.0} s, {style.Bars} bars at {style.Bpm} bpm");
        }
    }
}
