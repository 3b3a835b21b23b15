using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>Makes the sprite of its own renderer the front face of the scene's skybox, the backdrop behind the character.</summary>
[RequiredCompanions(typeof(SpriteRenderer))]
public sealed class SkyboxSelector : CheckedBehaviour
{
    protected override void OnFirstFrame()
    {
        var sprite = GetComponent<SpriteRenderer>()?.sprite;
        if (sprite is null)
        {
            return;
        }

        Runtime.RenderSettings.Skybox.SetTexture(RenderSettings.FrontTexture, CreateTextureFromSprite(sprite));
    }

    /// <summary>
    /// The sprite's own texture when the sprite spans its width; otherwise a copy of just the sprite's pixels.
    /// A texture that can't be copied (not readable, or a block that doesn't fit) is used whole.
    /// </summary>
    private Texture CreateTextureFromSprite(Sprite sprite)
    {
        var source = sprite.Texture;
        if (sprite.Rect.Width == source.Width)
        {
            return source;
        }

        try
        {
            var texture = new Texture((int)sprite.Rect.Width, (int)sprite.Rect.Height) { Name = sprite.Name };
            var rect = sprite.Rect;
            int x = (int)MathF.Ceiling(rect.X), y = (int)MathF.Ceiling(rect.Y);
            int width = (int)MathF.Ceiling(rect.Width), height = (int)MathF.Ceiling(rect.Height);
            var block = source.GetPixels(x, y, width, height);
            Runtime.Log.Info(texture.Width * texture.Height + "_" + (width * height));
            texture.SetPixels(0, 0, width, height, block);
            texture.Apply();
            return texture;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            return source;
        }
    }
}
