using System.Numerics;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Draws text: glyph quads from the atlas, tinted by their vertices, into the frame's batch.
/// Without any font file the renderer's small built-in font stands in, scaled to the size asked for.
/// </summary>
internal sealed unsafe class TextRenderer : IDisposable
{
    /// <summary>The built-in font's glyphs are squares of this many pixels.</summary>
    private const float BuiltInSize = 8f;

    private readonly SDL_Renderer* renderer;
    private readonly GlyphAtlas? atlas;
    private readonly GpuTexture? texture;
    private readonly FontMeasurer measurer;
    private readonly MissingGlyphs? missing;

    private TextRenderer(SDL_Renderer* renderer, GlyphAtlas? atlas, GpuTexture? texture, Log log)
    {
        this.renderer = renderer;
        this.atlas = texture is null ? null : atlas;
        this.texture = texture;
        measurer = new FontMeasurer(this.atlas);
        missing = this.atlas is null ? null : new MissingGlyphs(this.atlas, log);
    }

    /// <summary>Puts the atlas on the GPU (the window must be open); none rendered, or none uploaded: the built-in font.</summary>
    public static TextRenderer Create(SDL_Renderer* renderer, GlyphAtlas? atlas, Log log)
    {
        if (atlas is null)
        {
            log.Warning("No font could be loaded; texts use the built-in font");
            return new TextRenderer(renderer, null, null, log);
        }

        var texture = GpuTexture.Create(renderer, GlyphAtlas.Width, atlas.Height);
        if (texture is not { } made)
        {
            log.Warning($"The font's glyphs could not be put on the GPU ({SDL3.SDL_GetError()}); texts use the built-in font");
            return new TextRenderer(renderer, null, null, log);
        }

        made.Update(atlas.Rgba);
        atlas.DropPixels();
        return new TextRenderer(renderer, atlas, made, log);
    }

    /// <summary>How wide its texts are drawn: by the atlas's advances, or the built-in font's squares.</summary>
    public ITextMeasurer Measurer => measurer;

    /// <summary>Whether its glyphs are the atlas's (false when none was rendered or it could not be put on the GPU).</summary>
    public bool DrawsWithAtlas => atlas is not null;

    public void Draw(QuadBatch batch, string? text, Vector2 topLeft, float fontSize, Engine.Color color)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (atlas is null || texture is not { } gpu)
        {
            batch.Flush();
            DrawBuiltIn(text, topLeft, fontSize, color);
            return;
        }

        missing?.Check(text);
        var scale = fontSize / GlyphAtlas.Size;
        var tint = SdlColor.From(color);
        var x = topLeft.X;
        foreach (var c in text)
        {
            var glyph = atlas[c];
            if (glyph.Width > 0 && glyph.Height > 0)
            {
                var source = new SDL_FRect { x = glyph.X, y = glyph.Y, w = glyph.Width, h = glyph.Height };
                var placed = new SDL_FRect { x = x + (glyph.OffsetX * scale), y = topLeft.Y + (glyph.OffsetY * scale), w = glyph.Width * scale, h = glyph.Height * scale };
                batch.Add(gpu, source, placed, tint);
            }

            x += glyph.Advance * scale;
        }
    }

    public void Dispose() => texture?.Destroy();

    private void DrawBuiltIn(string text, Vector2 topLeft, float fontSize, Engine.Color color)
    {
        var scale = fontSize / BuiltInSize;
        SDL3.SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL3.SDL_SetRenderScale(renderer, scale, scale);
        SDL3.SDL_RenderDebugText(renderer, topLeft.X / scale, topLeft.Y / scale, text);
        SDL3.SDL_SetRenderScale(renderer, 1, 1);
    }

}
