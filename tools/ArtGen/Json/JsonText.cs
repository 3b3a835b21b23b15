/*
 * Writes a JSON tree as bytes that depend on the tree alone, not on the machine's culture or line
 * ending, with object members in the order the tree holds them. ToUtf8 starts Append, which passes
 * objects and arrays to their own writers; these call Append again for their children one level
 * deeper, and Plain writes the leaves. Rounding happens only in Number and Numbers, so numeric
 * nodes made any other way keep their full precision.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vesk.ArtGen.Json;

/// <summary>
/// Stable JSON text: two-space indents, LF line ends, a final newline, short arrays of plain values on one
/// line (positions, colours, slot lists) and numbers rounded to four decimals.
/// </summary>
internal static class JsonText
{
    /// <summary>
    /// Counts the characters of the bracketed text alone, without the indentation or the key before
    /// it.
    /// </summary>
    private const int InlineArrayLimit = 100;

    private static readonly JsonSerializerOptions ValueOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] ToUtf8(JsonNode node)
    {
        var text = new StringBuilder();
        Append(text, node, 0);
        text.Append('\n');
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>
    /// Adding 0.0 turns negative zero into zero: -0.00001 rounds to -0, which would otherwise be
    /// written as "-0".
    /// </summary>
    public static JsonNode Number(double value) => JsonValue.Create(Math.Round(value, 4) + 0.0);

    public static JsonArray Numbers(params double[] values) => [.. values.Select(v => (JsonNode?)Number(v))];

    private static void Append(StringBuilder text, JsonNode? node, int depth)
    {
        switch (node)
        {
            case JsonObject obj:
                AppendObject(text, obj, depth);
                break;
            case JsonArray array:
                AppendArray(text, array, depth);
                break;
            default:
                text.Append(Plain(node));
                break;
        }
    }

    private static void AppendObject(StringBuilder text, JsonObject obj, int depth)
    {
        if (obj.Count == 0)
        {
            text.Append("{}");
            return;
        }

        text.Append("{\n");
        var i = 0;
        foreach (var (key, value) in obj)
        {
            Indent(text, depth + 1).Append(JsonSerializer.Serialize(key, ValueOptions)).Append(": ");
            Append(text, value, depth + 1);
            text.Append(++i < obj.Count ? ",\n" : "\n");
        }

        Indent(text, depth).Append('}');
    }

    private static void AppendArray(StringBuilder text, JsonArray array, int depth)
    {
        // One nested object or array rules out the single line, so [[1, 2], [3, 4]] puts each pair
        // on its own line while the pairs themselves stay inline.
        if (array.All(e => e is JsonValue or null))
        {
            var inline = "[" + string.Join(", ", array.Select(Plain)) + "]";
            if (inline.Length <= InlineArrayLimit || array.Count == 0)
            {
                text.Append(inline);
                return;
            }
        }

        text.Append("[\n");
        for (var i = 0; i < array.Count; i++)
        {
            Indent(text, depth + 1);
            Append(text, array[i], depth + 1);
            text.Append(i + 1 < array.Count ? ",\n" : "\n");
        }

        Indent(text, depth).Append(']');
    }

    /// <summary>
    /// The invariant culture keeps the decimal sign a point; a double of 2.0 is written as 2.
    /// </summary>
    private static string Plain(JsonNode? node) => node switch
    {
        null => "null",
        JsonValue v when v.TryGetValue<double>(out var d) => d.ToString("R", CultureInfo.InvariantCulture),
        _ => node.ToJsonString(ValueOptions),
    };

    private static StringBuilder Indent(StringBuilder text, int depth) => text.Append(' ', depth * 2);
}
