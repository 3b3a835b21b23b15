using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>A term of the localization table; its text is looked up in the game's current language when it is shown.</summary>
public readonly record struct LocalizedString(string Term)
{
    public static implicit operator LocalizedString(string term) => new(term);

    public static LocalizedString FromTerm(string term) => new(term);

    public string ToText(Runtime runtime) => Localization.Of(runtime).Text(Term);
}
