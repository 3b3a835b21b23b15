/*
 * Loads the repository's real content through the engine and fails on any error the host collects.
 * One test starts the whole game on the catalogue scene and steps it once; the other runs once per
 * group, on a bare host, and loads each template file found in that group's folder.
 */
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.Game.Tests.Content;

/// <summary>The engine reads the generated scene and templates as written: no unknown component, field or asset.</summary>
public class CatalogueLoadingTests
{
    [Fact]
    public void The_catalogue_scene_loads_and_wakes_without_errors()
    {
        using var host = GameHost.Start(RepositoryContent.Root, "Scenes/Catalogue");
        host.Step();
        Assert.Empty(host.Errors);
        Assert.True(host.Scene.FindAll<ItemGroup>(includeInactive: true).Count >= 18);
    }

    [Theory]
    [MemberData(nameof(CatalogueContentTests.GroupBaseNames), MemberType = typeof(CatalogueContentTests))]
    public void Every_template_of_a_group_loads_with_its_item_and_pieces(string group)
    {
        using var host = new HeadlessHost(RepositoryContent.Root, componentAssemblies: [typeof(CheckedBehaviour).Assembly]);
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryContent.Resources, "ItemsPrefabs", group), "*.json"))
        {
            // The engine is asked by path below the resources folder, with forward slashes and no
            // extension: hair_2.json in group hair is loaded as ItemsPrefabs/hair/hair_2.
            var template = host.Runtime.Resources.Load<Template>($"ItemsPrefabs/{group}/{Path.GetFileNameWithoutExtension(file)}");
            Assert.NotNull(template);
            Assert.NotEmpty(template.Root.GetComponent<Item>()!.neededSlots);
            Assert.All(template.Root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true), r => Assert.NotNull(r.sprite));
        }

        Assert.Empty(host.Errors);
    }
}
