namespace Vesk.Engine;

/// <summary>Something a canvas draws on its object's rectangle and the pointer can hit: an image or a text.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;

    /// <summary>Whether the pointer can hit it; hits go to the top-most target under the pointer.</summary>
    public bool raycastTarget = true;

    /// <summary>The colour a button puts over the graphic (normal, pressed, disabled), multiplied with <see cref="color"/>.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The colour drawn, after the tint and the opacity inherited from above.</summary>
    internal Color DrawnColor(float alpha)
    {
        var c = color * Tint;
        return c.WithAlpha(c.A * alpha);
    }

    internal abstract void Append(DrawList drawList, in PlacedGraphic placed);
}
