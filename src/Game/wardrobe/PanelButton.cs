using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>How a catalogue button is built in the scene: its own image is the background, child 0 shows the icon.</summary>
internal static class PanelButton
{
    public static Sprite? IconOf(Button button) => IconImage(button)?.sprite;

    public static void SetIcon(Button button, Sprite? icon)
    {
        if (IconImage(button) is { } image)
        {
            image.sprite = icon;
        }
    }

    public static void SetBackground(Button button, Color color)
    {
        if (button.Owner.GetComponent<Image>() is { } background)
        {
            background.color = color;
        }
    }

    private static Image? IconImage(Button button) => button.Owner.Children.Count > 0 ? button.Owner.Children[0].GetComponent<Image>() : null;
}
