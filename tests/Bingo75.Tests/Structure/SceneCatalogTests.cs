/*
 * Checks the scene catalogue from two sides: a harness loads each built scene to compare its first
 * root names with the services its line declares, and reflection compares the catalogue's indices
 * with the constants in SceneNumbers.
 */
using Bingo75.Game;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Structure;

/// <summary>The catalogue: one line a scene, and the services a line declares made before the scene's own objects.</summary>
public sealed class SceneCatalogTests
{
    public static TheoryData<int> Scenes => [.. SceneCatalog.Built.Select(scene => scene.Index)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AScenesServicesStandFirstAtTheRootAsItsLineDeclares(int index)
    {
        var line = SceneCatalog.Built.Single(scene => scene.Index == index);
        using var game = new GameHarness(index);

        var roots = game.World.Roots.Select(root => root.Name).ToList();

        var declared = new List<string>();
        if (line.Services.HasFlag(SceneServices.Sound))
        {
            declared.Add(AudioManagerBuilder.Name);
        }
        if (line.Services.HasFlag(SceneServices.Adverts))
        {
            declared.Add(AdsManagerTemplate.Name);
        }
        Assert.Equal(declared, roots.Take(declared.Count));
        // One more root must follow the declared ones, or the index throws; with only sound
        // declared, roots[1] may not be the advert manager.
        Assert.NotEqual(AdsManagerTemplate.Name, roots[declared.Count]);
    }

    [Fact]
    public void EveryNamedSceneNumberHasOneCatalogueLine()
    {
        // Both sides are sorted because reflection promises no field order; repeats are kept, so
        // two lines for one constant fail.
        var numbers = typeof(SceneNumbers).GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!).Order();

        Assert.Equal(numbers, SceneCatalog.Built.Select(scene => scene.Index).Order());
    }
}
