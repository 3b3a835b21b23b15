using System.Drawing;
using Vesk.ArtGen.Catalogue;

namespace Vesk.ArtGen.Sheets;

/// <summary>The check behind a sheet's red marks: what of a worn item, or of the whole scene, leaves the world's view.</summary>
internal static class ViewFit
{
    private const float Tolerance = 0.5f;

    /// <summary>What of the item (or of the whole character, or of her head for clothes) is outside the world's view; none when all is in.</summary>
    public static string? Fault(SheetGame game, string groupBaseName, string itemName)
    {
        var view = game.WorldView;
        var framing = CatalogueDefinition.Lists.SelectMany(l => l.Groups).Single(g => g.BaseName == groupBaseName).Framing;
        return Outside(view, game.ScreenBounds(itemName), "item")
            ?? (framing.WholeCharacter ? Outside(view, game.ScreenBounds(), "scene") : null)
            ?? (framing.FromHead && game.HeadTop() < view.Top - Tolerance ? "head cut at top" : null);
    }

    private static string? Outside(RectangleF view, RectangleF bounds, string what)
    {
        if (bounds.IsEmpty)
        {
            // Nothing of it in the world: the backdrop, which fills the window.
            return null;
        }

        var sides = new (bool Out, string Side)[]
        {
            (bounds.Top < view.Top - Tolerance, "top"),
            (bounds.Bottom > view.Bottom + Tolerance, "bottom"),
            (bounds.Left < view.Left - Tolerance, "left"),
            (bounds.Right > view.Right + Tolerance, "right"),
        }.Where(s => s.Out).Select(s => s.Side).ToList();
        return sides.Count == 0 ? null : $"{what} cut at {string.Join("+", sides)}";
    }
}
