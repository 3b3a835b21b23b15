using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// The catalogue read off the main thread while the game starts: a dice roll that comes before the read ends waits for
/// it and rolls what a game reading in place rolls, and the read never touches the game's own loader.
/// </summary>
public sealed class CataloguePreloadTests : IDisposable
{
    private readonly DressingGame inPlace = new();
    private readonly DressingGame aside = new();

    [Fact]
    public void A_dice_roll_right_after_the_read_starts_waits_for_it_and_rolls_the_look_the_same_seed_rolls_in_place()
    {
        CataloguePreload.Start(aside.Host.Runtime);
        aside.Press("ButtonRandomize");
        inPlace.Press("ButtonRandomize");

        Assert.NotEqual(aside.DefaultOutfit, aside.Worn);
        Assert.Equal(inPlace.Worn, aside.Worn);
        Assert.Empty(aside.Host.Errors);
    }

    [Fact]
    public void The_read_holds_every_item_template_of_the_content_and_leaves_the_game_s_loaded_assets_as_they_were()
    {
        var loaded = aside.Host.Runtime.Resources.CachedPaths().Order(StringComparer.Ordinal).ToList();

        CataloguePreload.Start(aside.Host.Runtime);
        var catalogue = aside.Wardrobe.Catalogue;

        Assert.Equal(loaded, aside.Host.Runtime.Resources.CachedPaths().Order(StringComparer.Ordinal));
        var templates = Directory.GetFiles(Path.Combine(Content.RepositoryContent.Resources, "ItemsPrefabs"), "*.json", SearchOption.AllDirectories);
        var items = catalogue.Groups.SelectMany(g => g.Items).ToList();
        Assert.Equal(templates.Length, items.Count);
        Assert.All(items, item => Assert.NotEmpty(item.Slots));
    }

    public void Dispose()
    {
        inPlace.Dispose();
        aside.Dispose();
    }
}
