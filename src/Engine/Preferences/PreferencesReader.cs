using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// Reads a preferences file value by value, so one damaged value costs only itself: a value of the wrong kind or an
/// unknown entry is skipped and noted, and a file cut short keeps every value before the cut.
/// </summary>
internal static class PreferencesReader
{
    private const string IntsSection = "ints";
    private const string StringsSection = "strings";

    /// <summary>Adds the file's readable values to the dictionaries; returns what was wrong with it (nothing for a sound file).</summary>
    public static List<string> ReadInto(ReadOnlySpan<byte> json, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        var problems = new List<string>();
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                problems.Add("it holds no object");
                return problems;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var section = reader.GetString()!;
                reader.Read();
                if (section is IntsSection or StringsSection && reader.TokenType == JsonTokenType.StartObject)
                {
                    ReadSection(ref reader, section, section == IntsSection ? ints : null, section == StringsSection ? strings : null, problems);
                }
                else
                {
                    problems.Add($"\"{section}\" is not a section of values");
                    reader.Skip();
                }
            }

            if (reader.Read())
            {
                problems.Add("something follows its end");
            }
        }
        catch (JsonException e)
        {
            problems.Add($"it can't be read past line {e.LineNumber + 1}");
        }

        return problems;
    }

    private static void ReadSection(ref Utf8JsonReader reader, string section, Dictionary<string, int>? ints,
        Dictionary<string, string>? strings, List<string> problems)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (ints is not null && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
            {
                ints[key] = number;
            }
            else if (strings is not null && reader.TokenType == JsonTokenType.String)
            {
                strings[key] = reader.GetString()!;
            }
            else
            {
                problems.Add($"\"{key}\" in \"{section}\" is not {(ints is not null ? "a whole number" : "a text")}");
                reader.Skip();
            }
        }
    }
}
