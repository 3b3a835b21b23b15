using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes;

/// <summary>
/// A RectTransform's placement in the parent, in reference units growing right and down; anchors and pivot
/// are fractions of the parent and of the rectangle, (0, 0) top-left.
/// </summary>
internal readonly record struct UiRect(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static readonly UiRect Fill = Inset(0);

    /// <summary>A box of the given size whose top-left corner is at (x, y) from the parent's top-left.</summary>
    public static UiRect TopLeft(float x, float y, float width, float height) => new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new(x, y), new(width, height));

    /// <summary>A box of the given size centred on a point given as fractions of the parent, moved by an offset.</summary>
    public static UiRect At(float fx, float fy, float width, float height, float dx = 0, float dy = 0) =>
        new(new(fx, fy), new(fx, fy), new(0.5f, 0.5f), new(dx, dy), new(width, height));

    /// <summary>The parent's rectangle shrunk by a margin on every side.</summary>
    public static UiRect Inset(float margin) => new(Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-2 * margin, -2 * margin));

    /// <summary>A strip across the parent's width, <paramref name="top"/> units below its top edge.</summary>
    public static UiRect Strip(float top, float height, float sideMargin = 0) =>
        new(Vector2.Zero, new(1, 0), Vector2.Zero, new(sideMargin, top), new(-2 * sideMargin, height));

    /// <summary>A strip across the parent's width whose bottom edge is <paramref name="bottom"/> units above the parent's.</summary>
    public static UiRect BottomStrip(float bottom, float height) => new(new(0, 1), Vector2.One, new(0.5f, 1), new(0, -bottom), new(0, height));

    public ComponentEntry ToComponent() => new(nameof(Vesk.Engine.RectTransform), new JsonObject
    {
        [nameof(Vesk.Engine.RectTransform.anchorMin)] = JsonText.Numbers(AnchorMin.X, AnchorMin.Y),
        [nameof(Vesk.Engine.RectTransform.anchorMax)] = JsonText.Numbers(AnchorMax.X, AnchorMax.Y),
        [nameof(Vesk.Engine.RectTransform.pivot)] = JsonText.Numbers(Pivot.X, Pivot.Y),
        [nameof(Vesk.Engine.RectTransform.anchoredPosition)] = JsonText.Numbers(Position.X, Position.Y),
        [nameof(Vesk.Engine.RectTransform.sizeDelta)] = JsonText.Numbers(Size.X, Size.Y),
    });
}
