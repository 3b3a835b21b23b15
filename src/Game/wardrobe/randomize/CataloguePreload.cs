namespace Vesk.SlotDecorator;

/// <summary>
/// The catalogue read while the game starts, off the main thread, so the first dice roll reads no item template. The
/// host starts it once its first frame is on the screen: that frame waits for nothing it does not draw.
/// </summary>
public static class CataloguePreload
{
    public static void Start(Engine.Runtime runtime)
    {
        foreach (var wardrobe in runtime.Scene.FindAll<SlotDecorator>(includeInactive: true))
        {
            wardrobe.StartReadingCatalogue();
        }
    }
}
