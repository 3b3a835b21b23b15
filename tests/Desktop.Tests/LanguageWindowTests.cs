namespace Vesk.Desktop.Tests;

/// <summary>The window's game takes its language from the system locale, as a phone game does, unless --lang names one.</summary>
public sealed class LanguageWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-language-").FullName;

    [Theory]
    [InlineData("pt_BR.UTF-8", new string[0], "pt-BR")]
    [InlineData("zh_CN.UTF-8", new[] { "--lang", "ja" }, "ja")]
    public void The_system_locale_or_the_command_line_picks_the_language(string locale, string[] more, string language)
    {
        using var display = new XvfbDisplay();
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = null, ["LC_MESSAGES"] = null, ["LANG"] = locale };
        using var game = new GameProcess(display, environment, ["--data-dir", folder, "--frames", "2", .. more]);

        game.WaitForLine($"Texts in '{language}'");
        Assert.Equal(0, game.WaitForExit());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
