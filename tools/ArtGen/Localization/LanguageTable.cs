namespace Vesk.ArtGen.Localization;

/// <summary>One language's texts by term key, with the names the language goes by.</summary>
internal sealed record LanguageTable(string Code, string Name, string NativeName, IReadOnlyDictionary<string, string> Texts);
