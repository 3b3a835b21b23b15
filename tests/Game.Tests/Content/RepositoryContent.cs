using System.Text.Json;

namespace Vesk.Game.Tests.Content;

/// <summary>The repository's generated content/ folder, found by walking up from the test run.</summary>
internal static class RepositoryContent
{
    public static readonly string Root =
        GameContent.RequireAbove(AppContext.BaseDirectory);

    /// <summary>Icons and sprites of the catalogue are packed textures, which load faster than PNG.</summary>
    public const string CatalogueImage = "." + Vesk.Engine.PackedTexture.Extension;

    public static string Resources => Path.Combine(Root, "Resources");

    public static JsonDocument Manifest() => JsonDocument.Parse(File.ReadAllText(Path.Combine(Resources, "catalogue.json")));

    public static IEnumerable<JsonElement> Groups(JsonDocument manifest) =>
        manifest.RootElement.GetProperty("lists").EnumerateArray().SelectMany(l => l.GetProperty("groups").EnumerateArray());

    public static bool ResourceExists(string path, string extension) => File.Exists(Path.Combine(Resources, path + extension));
}
