namespace Vesk.Packages;

/// <summary>The language the desktop asks for: LC_ALL, else LC_MESSAGES, else LANG, as the C library reads them.</summary>
public static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The language code ("ru" for "ru_RU.UTF-8"); none for the C locale or when nothing is set.</summary>
    public static string? Language(Func<string, string?> environment)
    {
        foreach (var variable in Variables)
        {
            if (environment(variable) is { Length: > 0 } locale)
            {
                return LanguageCode(locale);
            }
        }

        return null;
    }

    /// <summary>The language part of a locale name or code: "pt_BR.UTF-8@euro" and "pt-BR" give "pt"; C and POSIX give none.</summary>
    public static string? LanguageCode(string locale)
    {
        var language = locale.Split('.', '@', '_', '-')[0].Trim().ToLowerInvariant();
        return language is "" or "c" or "posix" ? null : language;
    }
}
