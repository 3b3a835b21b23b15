using Vesk.Engine;

namespace Vesk;

/// <summary>A row of images where the one chosen shows one tint and the others another (tabs, pickers).</summary>
public static class SelectionTint
{
    public static void Apply(IReadOnlyList<Image> images, int chosen, Color chosenColor, Color otherColor)
    {
        for (var i = 0; i < images.Count; i++)
        {
            images[i].color = i == chosen ? chosenColor : otherColor;
        }
    }
}
