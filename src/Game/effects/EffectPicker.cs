using Vesk.Engine;

namespace Vesk;

/// <summary>Tints the picker's button of the star effect shown, so the player sees which one is on.</summary>
public sealed class EffectPicker : CheckedBehaviour
{
    public StarEffects effects = null!;
    public Image[] buttons = [];
    public Color selectedColor = Color.White;
    public Color normalColor = Color.White;

    private int shown = -2;

    protected override void OnFrame()
    {
        if (effects.Chosen == shown)
        {
            return;
        }

        shown = effects.Chosen;
        SelectionTint.Apply(buttons, shown, selectedColor, normalColor);
    }
}
