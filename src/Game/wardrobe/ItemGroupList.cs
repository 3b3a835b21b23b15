using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>The groups shown together in the groups panel, in button order.</summary>
public sealed class ItemGroupList : CheckedBehaviour
{
    public Sprite icon = null!;

    [CanBeEmpty]
    public ItemGroup[] groups = [];
}
