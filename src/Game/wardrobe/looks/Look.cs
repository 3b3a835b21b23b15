using System.Globalization;

namespace Vesk.SlotDecorator;

/// <summary>
/// A look: the names of the items worn, in ordinal order, and the star effect shown when it keeps one. What the
/// undo history steps through, what the dice rolls, and what a gallery picture or a look code keeps (one name a
/// line, the effect last as "effect:" and its number).
/// </summary>
internal sealed class Look : IEquatable<Look>
{
    /// <summary>More names than a picture's look can hold: the catalogue has far fewer slots.</summary>
    public const int MaxItems = 200;

    private const int MaxNameLength = 120;
    private const string EffectPrefix = "effect:";
    private const int MostEffects = 100;

    private readonly string[] items;

    public Look(IEnumerable<string> itemNames, int? effect = null)
    {
        items = [.. itemNames.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal)];
        Effect = effect;
    }

    public IReadOnlyList<string> Items => items;

    /// <summary>The star effect's number; none when the look leaves the effect as it is.</summary>
    public int? Effect { get; }

    public static Look Worn(SlotDecorator wardrobe) => new(wardrobe.EquippedItems.Keys);

    public bool Contains(string itemName) => Array.BinarySearch(items, itemName, StringComparer.Ordinal) >= 0;

    public string ToText() => string.Join('\n', Effect is { } effect ? [.. items, EffectPrefix + effect.ToString(CultureInfo.InvariantCulture)] : items);

    /// <summary>The look a picture's note holds, or none when the note is not a list of item names (and an effect).</summary>
    public static Look? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        int? effect = null;
        if (lines is [.., var last] && last.StartsWith(EffectPrefix, StringComparison.Ordinal))
        {
            if (!int.TryParse(last.AsSpan(EffectPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number >= MostEffects)
            {
                return null;
            }

            (effect, lines) = (number, lines[..^1]);
        }

        return lines.Length <= MaxItems && lines.All(IsItemName) ? new Look(lines, effect) : null;
    }

    public bool Equals(Look? other) => other is not null && Effect == other.Effect && items.AsSpan().SequenceEqual(other.items);

    public override bool Equals(object? obj) => Equals(obj as Look);

    public override int GetHashCode() => items.Length == 0 ? 0 : HashCode.Combine(items.Length, items[0], items[^1]);

    public override string ToString() => string.Join(", ", items);

    /// <summary>What the catalogue's names are made of: letters, digits, "_", "+" and "-".</summary>
    private static bool IsItemName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '+' or '-');
}
