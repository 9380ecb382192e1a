using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;

namespace Bingo75.Game.Round;

/// <summary>The picture of a pattern id 1 to 13: a small card with the pattern's cells lit.</summary>
public static class PatternPicture
{
    public const string PathPrefix = "paterns/br";

    public static Sprite Load(World world, int patternId) => world.Assets.LoadSprite(PathPrefix + patternId);
}
