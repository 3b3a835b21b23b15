using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Output;
using Vesk.ArtGen.Scenes;

namespace Vesk.ArtGen;

/// <summary>Writes all of content/: catalogue, UI art, audio, texts, manifest, the catalogue scene and the game's main scene.</summary>
internal static class ContentGenerator
{
    /// <summary>Folders (and files) this tool owns: anything in them it did not write this run is removed.</summary>
    private static readonly string[] Owned =
    [
        "Resources/ItemsPrefabs", "Resources/ItemsIcons", "Resources/ItemsSprites", "Resources/UI", "Resources/Audio", "Resources/Localization",
        "Resources/Effects",
    ];

    public static void Run(string contentFolder)
    {
        var output = new ContentWriter(contentFolder);
        var groups = CatalogueGenerator.Generate(output);
        var defaults = CatalogueDefinition.DefaultOutfit.Select(DefaultIconPath).ToList();
        var locked = LockedItems.Choose(groups, defaults.Select(p => p[(p.LastIndexOf('/') + 1)..]).ToHashSet());
        Ui.UiArt.Generate(output);
        Ui.ToolArt.Generate(output);
        Ui.WindowIconArt.Generate(output);
        Effects.EffectArt.Generate(output);
        Effects.EffectTemplates.Generate(output);
        var audio = Audio.AudioGenerator.Generate(output);
        Localization.LocalizationTables.Generate(output);
        output.Write("Resources/catalogue.json", ManifestWriter.Write(groups, defaults, locked, audio));

        var catalogue = new SceneDocument();
        CatalogueScene.AddTo(catalogue, groups);
        output.Write("Scenes/Catalogue.json", catalogue.ToUtf8());
        var main = new SceneDocument();
        Scenes.Main.MainScene.AddTo(main, groups, defaults, locked);
        output.Write("Scenes/Main.json", main.ToUtf8());

        var removed = output.RemoveStale(Owned);
        Progress.Step($"{output.WrittenCount} files, {output.TotalBytes / 1024.0 / 1024.0:0.0} MB; {output.ChangedCount} changed, {removed} stale removed");
    }

    /// <summary>"hat_3" is icon "ItemsIcons/hat/hat_3_icon"; the group is what comes before the last "_".</summary>
    private static string DefaultIconPath(string itemName) => $"ItemsIcons/{itemName[..itemName.LastIndexOf('_')]}/{itemName}_icon";
}
