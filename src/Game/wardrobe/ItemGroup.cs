using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// One category of the catalogue. The scene object's name, minus "group_", is the base name that the
/// group's items, icons and sprites are named and stored under.
/// </summary>
public sealed class ItemGroup : CheckedBehaviour
{
    public Sprite icon = null!;

    [CanBeNull]
    public Sprite? customBtnBg;

    private const string NamePrefix = "group_";

    /// <summary>The object's name without a leading "group_".</summary>
    public string GetBaseName() =>
        Owner.Name.StartsWith(NamePrefix, StringComparison.Ordinal) ? Owner.Name[NamePrefix.Length..] : Owner.Name;

    /// <summary>The base name of item <paramref name="index"/> (counted from 0): "hair_1" for the first hair.</summary>
    public string GetItemName(int index) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", GetBaseName(), index + 1);
}
