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
}
