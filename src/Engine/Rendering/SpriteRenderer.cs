namespace Vesk.Engine;

/// <summary>Draws a sprite at its object's position and scale; a higher sorting order is drawn in front.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? sprite;

    /// <summary>Multiplies the sprite's pixels.</summary>
    public Color color = Color.White;

    public int sortingOrder;
}
