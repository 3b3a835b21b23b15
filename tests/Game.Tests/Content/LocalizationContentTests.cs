using System.Text.Json;
using Vesk.Packages;

namespace Vesk.Game.Tests.Content;

/// <summary>The generated localization table: every term has a text in every language it lists, the game's terms included.</summary>
public sealed class LocalizationContentTests
{
    [Fact]
    public void Every_term_has_a_text_in_every_language_and_the_screenshot_terms_are_there()
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryContent.Root, LocalizationTable.ResourcePath)));
        var languages = table.RootElement.GetProperty("languages").EnumerateArray().Select(l => l.GetProperty("name").GetString()!).ToList();
        var terms = table.RootElement.GetProperty("terms").EnumerateObject().ToDictionary(t => t.Name, t => t.Value);

        Assert.Equal(["English", "Spanish", "German", "Russian"], languages);
        Assert.Contains("ScreenSuccessed", terms.Keys);
        Assert.Contains("ScreenFailed", terms.Keys);
        var missing = terms.SelectMany(t => languages.Where(l => !t.Value.TryGetProperty(l, out var text) || string.IsNullOrWhiteSpace(text.GetString())).Select(l => $"{t.Key} in {l}"));
        Assert.Empty(missing);
    }
}
