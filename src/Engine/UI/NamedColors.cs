/*
 * Resolves a colour written in text to a Color: TryParse looks in a fixed name table first and
 * hands whatever is not there to Color.TryParseHex, so it fails only when both refuse the value.
 */
namespace Vesk.Engine;

/// <summary>The colour names text markup understands (<c>&lt;color=orange&gt;</c>), lower case.</summary>
internal static class NamedColors
{
    /// <summary>
    /// Keys match in any case, so "Orange" finds "orange".
    /// </summary>
    private static readonly Dictionary<string, Color> ByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Hex(0xFF0000),
        ["green"] = Hex(0x008000),
        ["lime"] = Hex(0x00FF00),
        ["blue"] = Hex(0x0000FF),
        ["navy"] = Hex(0x000080),
        ["yellow"] = Hex(0xFFFF00),
        ["orange"] = Hex(0xFFA500),
        ["white"] = Hex(0xFFFFFF),
        ["black"] = Hex(0x000000),
        ["grey"] = Hex(0x808080),
        ["gray"] = Hex(0x808080),
        ["silver"] = Hex(0xC0C0C0),
        ["cyan"] = Hex(0x00FFFF),
        ["magenta"] = Hex(0xFF00FF),
        ["purple"] = Hex(0x800080),
        ["pink"] = Hex(0xFFC0CB),
        ["brown"] = Hex(0xA52A2A),
        ["maroon"] = Hex(0x800000),
        ["olive"] = Hex(0x808000),
        ["teal"] = Hex(0x008080),
    };

    /// <summary>A colour name or "#RRGGBB" / "#RRGGBBAA".</summary>
    public static bool TryParse(string value, out Color color) =>
        ByName.TryGetValue(value, out color) || Color.TryParseHex(value, out color);

    /// <summary>
    /// Splits 0xRRGGBB into bytes and scales each to 0..1: 0xFFA500 gives 255, 165, 0, so about (1,
    /// 0.647, 0).
    /// </summary>
    private static Color Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
