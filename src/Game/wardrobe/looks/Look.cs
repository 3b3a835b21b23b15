namespace Vesk.SlotDecorator;

/// <summary>
/// A look: the names of the items worn, in ordinal order. What the undo history steps through, what the dice
/// rolls and what a gallery picture keeps (one name a line).
/// </summary>
internal sealed class Look : IEquatable<Look>
{
    /// <summary>More names than a picture's look can hold: the catalogue has far fewer slots.</summary>
    public const int MaxItems = 200;

    private const int MaxNameLength = 120;

    private readonly string[] items;

    public Look(IEnumerable<string> itemNames)
    {
        items = [.. itemNames.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal)];
    }

    public IReadOnlyList<string> Items => items;

    public static Look Worn(SlotDecorator wardrobe) => new(wardrobe.EquippedItems.Keys);

    public bool Contains(string itemName) => Array.BinarySearch(items, itemName, StringComparer.Ordinal) >= 0;

    public string ToText() => string.Join('\n', items);

    /// <summary>The look a picture's note holds, or none when the note is not a list of item names.</summary>
    public static Look? Parse(string text)
    {
        var names = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return names.Length <= MaxItems && names.All(IsItemName) ? new Look(names) : null;
    }

    public bool Equals(Look? other) => other is not null && items.AsSpan().SequenceEqual(other.items);

    public override bool Equals(object? obj) => Equals(obj as Look);

    public override int GetHashCode() => items.Length == 0 ? 0 : HashCode.Combine(items.Length, items[0], items[^1]);

    public override string ToString() => string.Join(", ", items);

    /// <summary>What the catalogue's names are made of: letters, digits, "_", "+" and "-".</summary>
    private static bool IsItemName(string name) =>
        name.Length is > 0 and <= MaxNameLength && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '+' or '-');
}
