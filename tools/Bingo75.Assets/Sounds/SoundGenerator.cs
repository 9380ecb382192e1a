// Needs these Debian packages on the machine that regenerates the sounds (the game itself never does):
//   espeak-ng                 the called-number voice
//   sox, libsox-fmt-all       trimming and resampling the voice
//   vorbis-tools              oggenc, for clips longer than a second and the music
using Bingo75.Assets.Sounds.Effects;
using Bingo75.Assets.Sounds.Encoding;
using Bingo75.Assets.Sounds.Music;
using Bingo75.Assets.Sounds.Voice;

namespace Bingo75.Assets.Sounds;

public static class SoundGenerator
{
    public static void Run(string assetsDir)
    {
        RequiredTools.EnsureInstalled();
        var workDir = Directory.CreateTempSubdirectory("bingo75-sounds-");
        try
        {
            var runner = new ProcessRunner();
            var writer = new ClipWriter(runner, workDir.FullName);
            new NumberVoiceGenerator(runner, writer, workDir.FullName).Run(Path.Combine(assetsDir, "numbers"));
            new EffectGenerator(writer).Run(Path.Combine(assetsDir, "sounds"));
            new MusicGenerator(writer).Run(Path.Combine(assetsDir, "music"));
        }
        finally
        {
            workDir.Delete(recursive: true);
        }
    }
}
