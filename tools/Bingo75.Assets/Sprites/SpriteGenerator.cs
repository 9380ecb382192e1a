namespace Bingo75.Assets.Sprites;

public static class SpriteGenerator
{
    public static void Run(string assetsDir) => throw new NotImplementedException(assetsDir);
}
