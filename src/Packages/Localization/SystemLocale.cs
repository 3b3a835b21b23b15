namespace Vesk.Packages;

/// <summary>
/// The language the desktop asks for (LC_ALL, else LC_MESSAGES, else LANG, as the C library reads them) and which
/// of the game's languages serves a locale or a language code.
/// </summary>
public static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>Regions that write Chinese in traditional characters.</summary>
    private static readonly string[] TraditionalChineseRegions = ["tw", "hk", "mo"];

    /// <summary>The locale the system gives ("pt_BR.UTF-8"); none when nothing is set.</summary>
    public static string? Locale(Func<string, string?> environment)
    {
        foreach (var variable in Variables)
        {
            if (environment(variable) is { Length: > 0 } locale)
            {
                return locale;
            }
        }

        return null;
    }

    /// <summary>
    /// The locale as a language tag: "pt_BR.UTF-8@euro" gives "pt-BR", "zh-Hans" stays; C and POSIX give none.
    /// </summary>
    public static string? Tag(string locale)
    {
        var tag = locale.Split('.', '@')[0].Trim().Replace('_', '-');
        return tag.ToLowerInvariant() is "" or "c" or "posix" ? null : tag;
    }

    /// <summary>
    /// The game's language that serves a locale or code: the same tag, else the one of the same language. Chinese
    /// also needs the same script (simplified unless the tag says traditional or a region that writes it).
    /// </summary>
    public static string? Match(string locale, IEnumerable<string> codes)
    {
        if (Tag(locale) is not { } tag)
        {
            return null;
        }

        var available = codes.ToList();
        if (available.FirstOrDefault(c => c.Equals(tag, StringComparison.OrdinalIgnoreCase)) is { } exact)
        {
            return exact;
        }

        var parts = tag.ToLowerInvariant().Split('-');
        var language = parts[0];
        if (language == "zh")
        {
            var traditional = parts.Skip(1).Any(p => p == "hant" || TraditionalChineseRegions.Contains(p));
            var script = traditional ? "zh-hant" : "zh-hans";
            return available.FirstOrDefault(c => c.Equals(script, StringComparison.OrdinalIgnoreCase));
        }

        return available.FirstOrDefault(c => c.Split('-')[0].Equals(language, StringComparison.OrdinalIgnoreCase));
    }
}
