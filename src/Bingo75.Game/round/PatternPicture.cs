using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;

namespace Bingo75.Game.Round;

/// <summary>The picture of a pattern id 1 to 13: a small card with the pattern's cells lit.</summary>
public static class PatternPicture
{
    public const string PathPrefix = "paterns/br";

    /// <summary>How many pattern ids there are: five rows, five letter columns, two diagonals and the four corners.</summary>
    public const int Ids = 13;

    // The paths of ids 1 to 13, made once.
    private static readonly string[] paths = Enumerable.Range(1, Ids).Select(id => PathPrefix + id).ToArray();

    /// <summary>Loads all 13 pictures, so that no claim waits for one to be read.</summary>
    public static void LoadAll(World world)
    {
        foreach (var path in paths)
        {
            world.Assets.LoadSprite(path);
        }
    }

    public static Sprite Load(World world, int patternId) =>
        world.Assets.LoadSprite(patternId >= 1 && patternId <= paths.Length ? paths[patternId - 1] : PathPrefix + patternId);
}
