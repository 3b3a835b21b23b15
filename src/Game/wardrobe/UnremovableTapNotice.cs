using System.Numerics;
using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Beside the wardrobe controller: a touch on the character that can't take anything off (the skin, the face,
/// or the backdrop behind her) tells the player so in the window, where the wardrobe itself would stay silent.
/// It finds the touched item as the wardrobe does.
/// </summary>
[RequiredCompanions(typeof(Camera), typeof(TouchScreen), typeof(SlotDecorator))]
public sealed class UnremovableTapNotice : CheckedBehaviour
{
    /// <summary>The term of what the notice says.</summary>
    public string messageTerm = Terms.NoticeCantTakeOff;

    [AutoLink]
    private TouchScreen? touchScreen;
    [AutoLink]
    private Camera? camera;
    [AutoLink]
    private SlotDecorator? wardrobe;

    protected override void OnBecameActive()
    {
        if (touchScreen is not null)
        {
            touchScreen.OnTouchDownEvent += OnTouchDown;
        }
    }

    protected override void OnBecameInactive()
    {
        if (touchScreen is not null)
        {
            touchScreen.OnTouchDownEvent -= OnTouchDown;
        }
    }

    private void OnTouchDown(Vector3 tapPos)
    {
        var item = Item.GetEquippableItemToWhichSpriteBelongs(SpritePicking.GetFrontmostSpriteAtTapPos(camera!, tapPos));
        var protectedItem = item is not null && wardrobe!.IsItemEquipped(item.Owner.Name) && item.neededSlots.Any(wardrobe.slotsThatCantBeEmpty.Contains);
        if (item is null || protectedItem)
        {
            Notice.ShowTerm(Runtime, messageTerm);
        }
    }
}
