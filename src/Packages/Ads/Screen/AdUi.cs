using System.Numerics;
using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>Small builders for the ads' UI objects, laid out in window pixels (the ad canvas draws at scale 1).</summary>
internal static class AdUi
{
    /// <summary>An object whose rectangle spans its anchors (0..1 of the parent) moved in by the offsets, in pixels.</summary>
    public static RectTransform Rect(SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var obj = parent.Scene!.CreateObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        Place(rect, anchorMin, anchorMax, offsetMin, offsetMax);
        return rect;
    }

    public static void Place(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.pivot = Vector2.Zero;
        rect.anchoredPosition = offsetMin;
        rect.sizeDelta = offsetMax - offsetMin;
    }

    public static RectTransform Stretched(SceneObject parent, string name) => Rect(parent, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    public static Image Fill(RectTransform rect, Color color, bool takesPointer)
    {
        var image = rect.Owner.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = takesPointer;
        return image;
    }

    public static Text Label(RectTransform rect, Color color, TextAlignment alignment)
    {
        var text = rect.Owner.AddComponent<Text>();
        text.color = color;
        text.alignment = alignment;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>A button that keeps its colour when pressed or under the mouse: the ads have no pressed or hover skin.</summary>
    public static Button Button(RectTransform rect, Action onClick)
    {
        var button = rect.Owner.AddComponent<Button>();
        button.pressedColor = Color.White;
        button.highlightedColor = Color.White;
        button.onClick.Add(onClick);
        return button;
    }
}
