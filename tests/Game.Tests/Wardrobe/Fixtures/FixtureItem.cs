using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>One item of a fixture catalogue: one piece with a box collider, in a number of colourings.</summary>
internal sealed record FixtureItem(string Group, int Number, Slot[] Slots, int SortingOrder, int Colourings = 1, float X = 0, float Y = 0, float Size = 1)
{
    public static readonly string[] Suffixes = ["", "_Hue+020", "_Hue+040", "_Saturation-50_Hue+060"];

    public string BaseName => $"{Group}_{Number}";

    public IEnumerable<string> Names => Suffixes.Take(Colourings).Select(s => BaseName + s);

    public string IconPath(string suffix = "") => $"ItemsIcons/{Group}/{BaseName}_icon{suffix}";
}
