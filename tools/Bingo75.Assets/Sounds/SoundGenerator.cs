namespace Bingo75.Assets.Sounds;

public static class SoundGenerator
{
    public static void Run(string assetsDir) => throw new NotImplementedException(assetsDir);
}
