using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The current language of a game and its texts. The language is chosen once: the one asked for (the host's
/// command line, or the system locale), else English. A language the table doesn't have, and a term without a
/// text in the current language, fall back to English with one warning each.
/// </summary>
public sealed class Localization : IRuntimeService<Localization>
{
    public const string EnglishCode = "en";

    private readonly LocalizationTable table;
    private readonly Log log;
    private readonly string languageName;
    private readonly HashSet<string> reportedTerms = new(StringComparer.Ordinal);

    private Localization(LocalizationTable table, Log log, string code, string languageName)
    {
        this.table = table;
        this.log = log;
        CurrentLanguage = code;
        this.languageName = languageName;
    }

    /// <summary>The code of the language the texts are in ("en", "ru", ...).</summary>
    public string CurrentLanguage { get; }

    public static Localization Of(Runtime runtime) => runtime.Services.Get<Localization>();

    static Localization IRuntimeService<Localization>.Create(Runtime runtime) =>
        For(runtime, requested: null, Environment.GetEnvironmentVariable);

    /// <summary>The game's texts in the language asked for (a code such as "ru"), else the system locale's, else English.</summary>
    public static Localization For(Runtime runtime, string? requested, Func<string, string?> environment)
    {
        var table = LocalizationTable.Load(runtime.ContentRoot, runtime.Log);
        var language = requested ?? SystemLocale.Language(environment);
        var code = language is null ? null : SystemLocale.LanguageCode(language);
        if (code is not null && table.LanguageName(code) is { } name)
        {
            return new Localization(table, runtime.Log, code, name);
        }

        if (code is not null && code != EnglishCode)
        {
            runtime.Log.Warning($"There are no texts in the language '{language}'; the game speaks English");
        }

        return new Localization(table, runtime.Log, EnglishCode, table.LanguageName(EnglishCode) ?? "English");
    }

    /// <summary>The term's text in the current language, else in English, else the term itself.</summary>
    public string Text(string term)
    {
        if (table.Text(term, languageName) is { } text)
        {
            return text;
        }

        var english = table.LanguageName(EnglishCode) is { } name ? table.Text(term, name) : null;
        if (reportedTerms.Add(term))
        {
            log.Warning(english is null
                ? $"The term '{term}' has no text; it shows as its key"
                : $"The term '{term}' has no {languageName} text; it shows in English");
        }

        return english ?? term;
    }
}
