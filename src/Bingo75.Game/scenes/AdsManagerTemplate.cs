using Bingo75.Engine.Core;
using Bingo75.Game.Round;
using Bingo75.Game.Services;

namespace Bingo75.Game.Scenes;

/// <summary>The ad manager's object, as the resource "import/adsmanager" that the menu falls back on.</summary>
public static class AdsManagerTemplate
{
    public const string Path = GameREquirements.AdsManagerTemplate;
    public const string Name = GameREquirements.AdsManagerName;

    /// <summary>Makes the template loadable in this world; every world needs it before its first scene.</summary>
    public static void Register(World world) => world.Assets.RegisterTemplate(Path, new ObjectTemplate(Name, Build));

    private static GameObject Build(World world)
    {
        var node = world.CreateObject(Name);
        node.AddComponent<adsmanager>();
        return node;
    }
}
