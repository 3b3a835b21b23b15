using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Beside the wardrobe controller: a tap on the character that can't take anything off (the skin, the face,
/// or the backdrop behind her) tells the player so in the window, where the wardrobe itself would stay silent.
/// It hears the wardrobe's resolved taps, so a tap is picked once.
/// </summary>
[RequiredCompanions(typeof(SlotDecorator))]
public sealed class UnremovableTapNotice : CheckedBehaviour
{
    /// <summary>The term of what the notice says.</summary>
    public string messageTerm = Terms.NoticeCantTakeOff;

    [AutoLink]
    private SlotDecorator? wardrobe;

    protected override void OnBecameActive()
    {
        if (wardrobe is not null)
        {
            wardrobe.WornItemTapped += OnWornItemTapped;
        }
    }

    protected override void OnBecameInactive()
    {
        if (wardrobe is not null)
        {
            wardrobe.WornItemTapped -= OnWornItemTapped;
        }
    }

    private void OnWornItemTapped(WornItemTap tap)
    {
        if (!tap.MayComeOff)
        {
            Notice.ShowTerm(Runtime, messageTerm);
        }
    }
}
