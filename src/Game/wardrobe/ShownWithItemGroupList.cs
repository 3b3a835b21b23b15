using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>Shows an object only while the wardrobe shows one item-group list (the scene's own controls in the Scene tab).</summary>
public sealed class ShownWithItemGroupList : CheckedBehaviour
{
    public SlotDecorator wardrobe = null!;
    [CanBeZero]
    public int listIndex;
    public SceneObject target = null!;

    protected override void OnFrame() => target.SetActive(wardrobe.ViewedItemGroupListIndex == listIndex);
}
