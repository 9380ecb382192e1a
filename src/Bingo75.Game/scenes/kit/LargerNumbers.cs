using Bingo75.Engine.Core;
using Bingo75.Game.Save;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>The round's numbers a quarter larger, when the player asked for larger numbers, as far as the layout has room.</summary>
internal static class LargerNumbers
{
    public const float Scale = 1.25f;

    public static bool Asked(World world) => world.Services.TryGet<SaveStore>()?.ReadInt(SaveKeys.LargerNumbers) is int asked && asked != 0;

    /// <summary>The size, a quarter larger if asked: where the layout has all the room.</summary>
    public static float Size(World world, float size) => Size(world, size, size * Scale);

    /// <summary>The size, larger if asked, but no larger than <paramref name="most"/>, and never smaller than it was.</summary>
    public static float Size(World world, float size, float most) => Asked(world) ? MathF.Max(size, MathF.Min(size * Scale, most)) : size;
}
