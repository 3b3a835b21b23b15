using System.Globalization;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The current language of a game and its texts. The language is chosen once: the one asked for (the host's
/// command line, or the system locale), else English. A language the table doesn't have, and a term without a
/// text in the current language, fall back to English with one warning each.
/// </summary>
public sealed class Localization
{
    public const string EnglishCode = "en";

    private readonly LocalizationTable table;
    private readonly Log log;
    private readonly HashSet<string> reportedTerms = new(StringComparer.Ordinal);

    private Localization(LocalizationTable table, Log log, string code)
    {
        this.table = table;
        this.log = log;
        CurrentLanguage = code;
    }

    /// <summary>The code of the language the texts are in ("en", "pt-BR", ...).</summary>
    public string CurrentLanguage { get; }

    public static Localization Of(Runtime runtime) => runtime.Services.Get<Localization>();

    /// <summary>The game's texts in the language asked for (a code such as "ru"), else the system locale's, else English.</summary>
    public static Localization For(Runtime runtime, string? requested, Func<string, string?> environment) =>
        For(runtime, LocalizationTable.Load(runtime.ContentRoot, runtime.Log), requested, environment);

    /// <summary>The same, over a table already loaded (a host that reads it once for its font and the game).</summary>
    public static Localization For(Runtime runtime, LocalizationTable table, string? requested, Func<string, string?> environment)
    {
        var (code, unknown) = Choose(table, requested, environment);
        if (unknown is not null)
        {
            runtime.Log.Warning($"There are no texts in the language '{unknown}'; the game speaks English");
        }

        return new Localization(table, runtime.Log, code);
    }

    /// <summary>The code of the language <see cref="For(Runtime, LocalizationTable, string?, Func{string, string?})"/> chooses, for a host that needs it sooner (its font's glyphs).</summary>
    public static string LanguageOf(LocalizationTable table, string? requested, Func<string, string?> environment) =>
        Choose(table, requested, environment).Code;

    /// <summary>The language asked for, else the system locale's, when the table has it; else English, with the tag it lacks.</summary>
    private static (string Code, string? Unknown) Choose(LocalizationTable table, string? requested, Func<string, string?> environment)
    {
        var locale = requested ?? SystemLocale.Locale(environment);
        if (locale is not null && SystemLocale.Match(locale, table.Codes) is { } code)
        {
            return (code, null);
        }

        var tag = locale is null ? null : SystemLocale.Tag(locale);
        return (EnglishCode, tag is not null && SystemLocale.Match(tag, [EnglishCode]) is null ? tag : null);
    }

    /// <summary>The term's text in the current language, else in English, else the term itself.</summary>
    public string Text(string term)
    {
        if (table.Text(term, CurrentLanguage) is { } text)
        {
            return text;
        }

        var english = table.Text(term, EnglishCode);
        if (reportedTerms.Add(term))
        {
            log.Warning(english is null
                ? $"The term '{term}' has no text; it shows as its key"
                : $"The term '{term}' has no {table.LanguageName(CurrentLanguage) ?? CurrentLanguage} text; it shows in English");
        }

        return english ?? term;
    }

    /// <summary>A template term's text with its blanks ({0}, {1}, ...) filled; a broken template shows unfilled, with a warning.</summary>
    public string Format(string term, params object[] values)
    {
        var template = Text(term);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, values);
        }
        catch (FormatException)
        {
            log.Warning($"The {CurrentLanguage} text of '{term}' is no template for {values.Length} values: '{template}'");
            return template;
        }
    }
}
