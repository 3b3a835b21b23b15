using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// The catalogue read while the game starts, on the thread that prepares the scene before the window takes it, so
/// the first dice roll reads no item template.
/// </summary>
public static class CataloguePreload
{
    public static void Read(Runtime runtime)
    {
        foreach (var wardrobe in runtime.Scene.FindAll<SlotDecorator>(includeInactive: true))
        {
            _ = wardrobe.Catalogue;
        }
    }
}
