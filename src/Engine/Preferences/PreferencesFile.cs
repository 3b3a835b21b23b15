/*
 * Shapes the JSON that PreferencesStore.Save writes; reading goes through PreferencesReader
 * instead.
 */
using System.Text.Json.Serialization;

namespace Vesk.Engine;

internal sealed class PreferencesFile
{
    /// <summary>
    /// Must match the section name PreferencesReader expects, or saved integers are skipped on the
    /// next read.
    /// </summary>
    [JsonPropertyName("ints")]
    public Dictionary<string, int>? Ints { get; set; }

    [JsonPropertyName("strings")]
    public Dictionary<string, string>? Strings { get; set; }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(PreferencesFile))]
internal sealed partial class PreferencesJson : JsonSerializerContext
{
}
